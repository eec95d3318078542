using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.CarPark.Board;

/// <summary>
/// Digs strokes into the board: a circle at the first point, then a capsule to each further one. Points are in world space.
/// </summary>
public sealed class RuntimeCircleClipper(DestructibleTerrain terrain) : Component
{
    private const float TouchMoveDistance = 0.1f;
    private const float PointerLift = 0.6f;
    private const int PointsPerGuide = 10;

    private Camera? mainCamera;
    private Vector3? previousTouchPoint;

    public DestructibleTerrain Terrain => terrain;
    public float Diameter { get; init; } = 1.2f;
    public int SegmentCount { get; init; } = 10;

    /// <summary>The corners of the roads that <see cref="Cut"/> digs in advance.</summary>
    public IReadOnlyList<Vector3[]> GuideLines { get; init; } = [];

    [Inject] private InputQueue Input { get; set; } = null!;
    [Inject] private PhysicsWorld Physics { get; set; } = null!;

    public void Init(Camera camera) => mainCamera = camera;

    public void CreateMap() => terrain.CreateMap();

    public void ResetMap() => terrain.ResetMap();

    /// <summary>Digs on to the next point of a stroke, unless that is off the board or hardly a move.</summary>
    public void Clipper(Vector3 point)
    {
        if (point.IsOffBoard()) return;

        if (previousTouchPoint is not { } previous) Clip(point);
        else if (Vector3.Distance(previous, point) > TouchMoveDistance) ClipperWith2Point(previous, point);
        else return;

        previousTouchPoint = point;
    }

    /// <summary>Ends the stroke, so that the next point starts a new one.</summary>
    public void FinishClip() => previousTouchPoint = null;

    /// <summary>One circle, whatever stroke is under way.</summary>
    public void Clip(Vector3 point) => terrain.ExecuteClip(new CircleClip(OnBoard(point), Diameter / 2, SegmentCount));

    /// <summary>
    /// One capsule, whatever stroke is under way. Points that differ only in depth give no direction, and cut nothing.
    /// </summary>
    public void ClipperWith2Point(Vector3 first, Vector3 second)
    {
        var (from, to) = (OnBoard(first), OnBoard(second));
        if (from != to) terrain.ExecuteClip(new CapsuleClip(from, to, Diameter / 2, SegmentCount));
    }

    /// <summary>Digs wherever the pointer is held. For a board without cars, call it every frame.</summary>
    public void UpdateTouch()
    {
        if (Input.IsPointerHeld) Clipper(GetMouseWorldPosition());
        else FinishClip();
    }

    public Vector3 GetMouseWorldPosition() =>
        mainCamera?.BoardPointAt(Physics, Input.PointerPosition, PointerLift) ?? Vector3.Zero;

    /// <summary>Digs the guide lines.</summary>
    public void Cut()
    {
        foreach (var (from, to) in GuideLines.SelectMany(line => line.Zip(line.Skip(1))))
        {
            for (var i = 0; i < PointsPerGuide; i++)
            {
                var point = Vector3.Lerp(from, to, i / (PointsPerGuide - 1f));
                Log.Info($"Point {i + 1}: {point}");
                Clipper(point);
            }

            FinishClip();
        }
    }

    private Vector2 OnBoard(Vector3 point) => (point - terrain.GetPositionOffset()).XY();
}
