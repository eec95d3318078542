namespace Lumeric.Engine.UI.Layout;

/// <summary>Runs the fitters and groups of a tree. Canvases get this once a frame; call it to have positions sooner.</summary>
public static class LayoutPass
{
    public static void Run(Node root)
    {
        Fit(root, Axis.Horizontal);
        Fit(root, Axis.Vertical);
        Arrange(root);
    }

    // Children first: a group's preferred size comes from the sizes they settle on.
    private static void Fit(Node node, Axis axis)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive) Fit(node.Children[i], axis);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutSelfController controller and Component { Enabled: true }) controller.LayOut(axis);
        }
    }

    private static void Arrange(Node node)
    {
        if (node.GetComponent<LayoutGroup>() is { Enabled: true } group) group.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive) Arrange(node.Children[i]);
        }
    }
}
