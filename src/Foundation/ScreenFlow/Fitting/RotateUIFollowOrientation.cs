/*
 * Follows the detector's orientation from the start on and tweens the listed nodes to the matching
 * angle, while RotateScreen sets that same shared value by hand.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.Lifecycle;
using R3;

namespace Lumeric.Foundation.ScreenFlow.Fitting;

/// <summary>Turns some objects so that they stay upright as the device turns.</summary>
public sealed class RotateUIFollowOrientation(DetectRotateOrientation detectRotateOrientation, params Node[] listObjects)
    : Component
{
    private const float TurnSeconds = 0.5f;

    /// <summary>Acts as if the device had turned.</summary>
    public void RotateScreen(DeviceOrientation value) => detectRotateOrientation.state.Value = value;

    protected override void OnStart() => detectRotateOrientation.state.Subscribe(Follow).RegisterTo(Lifetime);

    private void Follow(DeviceOrientation orientation)
    {
        // An orientation without an arm of its own turns the nodes back to 0.
        var angle = orientation switch
        {
            DeviceOrientation.PortraitUpsideDown => 180,
            DeviceOrientation.LandscapeLeft => -90,
            DeviceOrientation.LandscapeRight => 90,
            _ => 0,
        };
        // Replaces Z alone: for LandscapeRight, angles of (10, 20, 0) become (10, 20, 90).
        foreach (var node in listObjects) node.TweenLocalRotate(node.LocalEulerAngles with { Z = angle }, TurnSeconds);
    }
}
