using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>A scene's canvas, with the three parents of its views.</summary>
public sealed class RootUICanvas : UiComponent
{
    /// <param name="sceneViews">Views that lie in the scene from its start, each named after its presenter's view key.</param>
    public RootUICanvas(params ReadOnlySpan<Node> sceneViews)
    {
        Canvas = Node.Attach(new Canvas());
        Node.Add(RootUIClosedTransform, RootUIShowTransform.Add(sceneViews), RootUIOverlayTransform);
    }

    public Canvas Canvas { get; }
    public RectNode RootUIShowTransform { get; } = Widgets.Group().Named("Shown");
    public RectNode RootUIClosedTransform { get; } = Widgets.Group().Named("Closed");
    public RectNode RootUIOverlayTransform { get; } = Widgets.Group().Named("Overlay");
}
