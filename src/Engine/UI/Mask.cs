using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>Cuts off, for the eye and the pointer, whatever lies outside its rectangle.</summary>
public sealed class Mask : UiComponent, IPaintScope
{
    void IPaintScope.Apply(ref PaintState state) => state.Clip = state.Clip.Intersect(RectNode.CanvasBounds);
}
