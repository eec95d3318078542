namespace Lumeric.Engine.Rendering;

/// <summary>
/// Holds the main camera where its own node is. With something to follow, it keeps that node trailing the target
/// smoothly, whatever the node's parent does. The camera must be on a node of its own.
/// </summary>
public class CameraRig : Component
{
    private Vector3? focus;
    private Vector3 velocity;

    public Node? Follow { get; set; }

    /// <summary>From the target to the point that the camera looks at, in world space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Euler angles of the view while following.</summary>
    public Vector3 Angles { get; set; }

    public float Distance { get; set; } = 20;

    /// <summary>For each axis, roughly the seconds that the camera takes to catch up.</summary>
    public Vector3 Damping { get; set; } = new(0.25f);

    public CameraNoise Noise { get; } = new();

    protected virtual Vector3 Target => Follow!.Position;

    /// <summary>Jumps to where the camera would come to rest.</summary>
    public void Cut()
    {
        focus = null;
        velocity = Vector3.Zero;
        Track(0);
    }

    protected override void OnLateUpdate()
    {
        Track(Time.DeltaTime);
        if (Camera.Main is not { } camera) return;

        camera.Node.Position = Node.Position + Vector3.Transform(Noise.Offset(Time.Unscaled), Node.Rotation);
        camera.Node.Rotation = Node.Rotation;
        if (Follow is not null) camera.FocusDistance = Distance;
    }

    private void Track(float seconds)
    {
        if (Follow is not { IsDestroyed: false }) return;

        // A critically damped spring, solved exactly so that it behaves the same at any frame rate.
        var goal = Target + Offset;
        var stiffness = new Vector3(2) / Vector3.Max(Damping, new Vector3(1e-3f));
        var lag = (focus ?? goal) - goal;
        var drift = (velocity + stiffness * lag) * seconds;
        var decay = Vector3.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift) * decay;
        focus = goal + (lag + drift) * decay;

        Node.Rotation = Rotation.Euler(Angles);
        Node.Position = focus.Value - Node.Forward * Distance;
    }
}

/// <summary>Shakes a camera rig's view across the line of sight.</summary>
public sealed class CameraNoise
{
    /// <summary>The largest displacement in world units; 0 holds the camera still.</summary>
    public float AmplitudeGain { get; set; }

    internal Vector3 Offset(double time) => new Vector3(Wobble(time, 53, 91), Wobble(time, 67, 109), 0) * AmplitudeGain;

    private static float Wobble(double time, double slow, double fast) =>
        (float)(0.65 * Math.Sin(time * slow) + 0.35 * Math.Sin(time * fast));
}
