namespace Lumeric.Foundation.Nodes;

public static class ExtensionMethod
{
    /// <summary>The names from the top of the scene down to the node, joined by slashes.</summary>
    public static string GetPath(this Node current) => current.Path;

    /// <inheritdoc cref="GetPath"/>
    public static string Path(this Component component) => component.Node.Path;
}
