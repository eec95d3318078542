using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>Keeps turning the picture of its node clockwise, on unscaled time.</summary>
public sealed class Spin(float degreesPerSecond = 14) : UiComponent, IPaintScope
{
    void IPaintScope.Apply(ref PaintState state)
    {
        var angle = float.DegreesToRadians((float)(Time.Unscaled * degreesPerSecond % 360));
        state.Warp = Matrix3x2.CreateRotation(-angle, RectNode.CanvasBounds.Center) * state.Warp;
    }
}
