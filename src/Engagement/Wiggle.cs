using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engagement;

/// <summary>While enabled, rattles the picture of its node every so often, like a chest that wants to be opened.</summary>
public sealed class Wiggle : UiComponent, IPaintScope
{
    private const float PeriodSeconds = 1.4f;
    private const float RattleSeconds = 0.7f;
    private const float Swings = 3;
    private const float MaxRadians = 0.2f;
    private const float Swell = 0.14f;

    void IPaintScope.Apply(ref PaintState state)
    {
        var progress = MathF.Min(1, (float)(Time.Unscaled % PeriodSeconds) / RattleSeconds);
        var strength = MathF.Sin(progress * MathF.PI);
        var center = RectNode.CanvasBounds.Center;
        state.Warp = Matrix3x2.CreateRotation(MaxRadians * strength * MathF.Sin(progress * Swings * MathF.Tau), center)
            * Matrix3x2.CreateScale(1 + Swell * strength, center)
            * state.Warp;
    }
}
