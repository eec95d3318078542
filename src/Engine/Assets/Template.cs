namespace Lumeric.Engine.Assets;

/// <summary>A recipe for an object: every use builds a new one.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds the object, named after the template, still detached and asleep.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>Builds the object under a parent, or without one in the active scene, where it is injected and wakes.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>The same at a place in the world, which the object has before it wakes.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        node.SetParent(parent);
        return node;
    }
}

/// <summary>
/// Puts a template in the catalogue: on a component class with a parameterless constructor, or on a static parameterless
/// method that returns a node or a component.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key => key;
}
