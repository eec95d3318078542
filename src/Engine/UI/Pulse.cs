using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>Keeps swelling and shrinking the picture of its node by a share of its size, on unscaled time.</summary>
public sealed class Pulse(float depth, float seconds = 1.2f) : UiComponent, IPaintScope
{
    void IPaintScope.Apply(ref PaintState state)
    {
        var scale = 1 + depth * MathF.Sin((float)(Time.Unscaled % seconds) / seconds * MathF.Tau);
        state.Warp = Matrix3x2.CreateScale(scale, RectNode.CanvasBounds.Center) * state.Warp;
    }
}
