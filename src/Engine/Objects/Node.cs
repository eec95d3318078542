using System.Diagnostics.CodeAnalysis;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Scenes;

namespace Lumeric.Engine.Objects;

/// <summary>
/// An object of the game: a named place in a tree, with a transform and components. A new node is detached and asleep, so
/// a whole tree can be built before anything in it runs. It is injected when it enters a scene and wakes when first active.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; decides what collides and which cameras draw the node.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Null while the node is detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node and all above it are active, in a running scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// True from the call of <see cref="Destroy"/> on, while <see cref="IsDestroyed"/> waits for the frame's end.
    /// </summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The names from the top of the tree down, joined by slashes.</summary>
    public string Path => Parent is null || Parent == Scene?.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Scene is { } scene) GameThread.Check(scene.Runtime, nameof(Node));
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Appends children, which keep their local transforms.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.SetParent(this);
        return this;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or with null a top-level node of the active scene.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= Runtime.Current.Scenes.Active.Root;
        if ((Scene ?? parent.Scene) is { } scene) GameThread.Check(scene.Runtime, nameof(Node));
        if (IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (parent.IsDestroyed)
        {
            // What arrives late for a parent that has gone shares its fate.
            DestroyNow();
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        InvalidateTransform();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        Refresh();
    }

    public void SetActive(bool isActive)
    {
        if (Scene is { } scene) GameThread.Check(scene.Runtime, nameof(Node));
        if (IsActive == isActive) return;
        IsActive = isActive;
        Parent?.OnChildrenChanged();
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path of child names such as "Panel/Title", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/')) node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (Scene is { } scene) GameThread.Check(scene.Runtime, nameof(Node));
        else GameThread.Check(nameof(Node));
        if (IsDoomed) return;
        IsDoomed = true;
        Runtime.Current.System<ComponentScheduler>().DestroyAtEndOfFrame(this);
    }

    public void DestroyNow()
    {
        if (Scene is { } scene) GameThread.Check(scene.Runtime, nameof(Node));
        if (IsDestroyed) return;

        var nodes = SelfAndDescendants().ToArray();
        foreach (var node in nodes) (node.IsDoomed, node.IsDestroyed, node.IsActiveInScene) = (true, true, false);
        foreach (var component in nodes.SelectMany(node => node.components).ToArray()) component.Finish();
        LeaveParent();
    }

    public override string ToString() => Path;

    /// <summary>A child came, went, moved in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void BecomeRootOf(Scene scene)
    {
        Scene = scene;
        Refresh();
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Refresh()
    {
        if (IsDestroyed || (Scene is null && Parent?.Scene is null)) return;

        var scheduler = Runtime.Current.System<ComponentScheduler>();
        var firstChanged = scheduler.Changed.Count;
        InheritState(scheduler.Changed);
        scheduler.SettleChangedFrom(firstChanged);
    }

    private void InheritState(List<Component> changed)
    {
        Scene = Parent is null ? Scene : Parent.Scene;
        IsActiveInScene = IsActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        changed.AddRange(components);
        foreach (var child in children) child.InheritState(changed);
    }
}
