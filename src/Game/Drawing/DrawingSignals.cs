namespace Lumeric.Game.Drawing;

/// <summary>Shows or hides the drawing controller.</summary>
public sealed record DrawControllerSignal(bool IsActive)
{
    public static DrawControllerSignal Show { get; } = new(IsActive: true);

    public static DrawControllerSignal Hide { get; } = new(IsActive: false);
}

/// <summary>The finger was lifted. The stroke, which may be empty, and the panel's corners are in the UI's world units.</summary>
public sealed record FinishDrawLineSignal(List<Vector3> LinePositions, Vector3 BottomLeftPos, Vector3 TopRightPos);
