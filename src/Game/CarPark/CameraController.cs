using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark;

/// <summary>
/// Looks down on the whole board from a little way in front, whatever the screen's shape, and shakes at a crash.
/// </summary>
public sealed class CameraController : CameraRig
{
    private const float ViewDistance = 60;
    private const float Tilt = 22;
    private const float CanvasPixelsPerUnit = 63;
    private const float ShakeIntensity = 0.3f;
    private const float ShakeTime = 0.2f;

    // Centres the board between the top bar and the banner.
    private static readonly Vector3 Focus = new(0, -0.2f, BoardLayout.DrawingZ);

    public CameraController()
    {
        Node.EulerAngles = Vector3.UnitX * -Tilt;
        Node.Position = Focus - Node.Forward * ViewDistance;
        Camera.Node.Tag = Camera.MainTag;
        (Camera.Node.Position, Camera.Node.Rotation) = (Node.Position, Node.Rotation);
    }

    /// <summary>On a node of its own, which the scene must hold too.</summary>
    public Camera Camera { get; } = new() { FocusDistance = ViewDistance, Near = ViewDistance / 3, Far = ViewDistance * 2 };

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private Runtime Game { get; set; } = null!;

    public void StopShakeCamera() => Noise.AmplitudeGain = 0;

    protected override void OnStart()
    {
        SignalBus.Subscribe<ShakeCameraSignal>(OnShakeCamera);
        Game.Resized += FollowScreen;
    }

    protected override void OnDestroy()
    {
        SignalBus.Unsubscribe<ShakeCameraSignal>(OnShakeCamera);
        Game.Resized -= FollowScreen;
    }

    protected override void OnLateUpdate()
    {
        FollowScreen();
        base.OnLateUpdate();
    }

    // The board keeps its size on the canvas, so a taller or wider screen shows more of the park. After a resize this must
    // hold before the pointer is cast onto the board.
    private void FollowScreen()
    {
        var halfHeight = UiSpace.CanvasSize.Y / 2 / CanvasPixelsPerUnit;
        Camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / ViewDistance));
    }

    private void OnShakeCamera() => ShakeCamera().Forget();

    private async Task ShakeCamera()
    {
        Noise.AmplitudeGain = ShakeIntensity;
        await Wait.Seconds(ShakeTime, Lifetime);
        StopShakeCamera();
    }
}
