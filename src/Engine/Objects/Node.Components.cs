using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Objects;

public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component that has no node yet, and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (Scene is { } scene) GameThread.Check(scene.Runtime, nameof(Node));
        component.Bind(this);
        components.Add(component);
        if (IsDestroyed) component.Finish();
        if (IsDestroyed || Scene is null) return component;

        component.Inject();
        component.Settle();
        return component;
    }

    /// <summary>Adds components and returns the node, for use inside a larger expression.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) Attach(part);
        return this;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// The matches on this node and below it, depth first. Inactive branches below are skipped unless asked for.
    /// </summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive) child.Collect(found, includeInactive);
        }
    }
}
