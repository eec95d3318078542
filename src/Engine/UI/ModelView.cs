using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>
/// Draws the 3D objects and particles below its node at this place in the UI's order. They are measured in canvas pixels
/// and seen head-on, and they are kept on the UI layer, which the scene's cameras skip.
/// </summary>
public sealed class ModelView : Graphic
{
    protected override void OnLateUpdate() => MoveToUiLayer(Node);

    protected internal override void Paint(Painter painter)
    {
        if (Node.Children.Count > 0) painter.Models(Node);
    }

    private static void MoveToUiLayer(Node node)
    {
        node.Layer = UiSpace.Layer;
        for (var i = 0; i < node.Children.Count; i++) MoveToUiLayer(node.Children[i]);
    }
}
