using Lumeric.Engine.Composition;
using Lumeric.Game.Drawing;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.StateMachines;

namespace Lumeric.Game.MainMode.Drawing;

/// <summary>Turns a stroke on the panel into a path that starts at the car's head, and flies it.</summary>
public class HandleDrawCarServices(SignalBus signalBus)
{
    /// <summary>The panel's width stands for this many world units, plus the car's length.</summary>
    public const float MaxMoveRangeX = 17;

    /// <summary>The panel's height stands for this many world units.</summary>
    public const float MaxMoveRangeY = 9;

    // Compared with the squared distance between two points of the stroke.
    private const float MaxPointDistance = 0.05f;
    private const int MinPointCount = 3;
    private const int SkippedPointCount = 2;
    private const float Speed = 4;
    private const float HeadShare = 0.4f;
    private const float TailShare = 0.5f;

    // In seconds.
    private const float DelayBeforeChangeState = 1;

    /// <summary>A stroke too short to have a shape is ignored, and the player draws again.</summary>
    public virtual async Task OnFinishDrawLine(
        StateManager stateManager, CarController carController, FinishDrawLineSignal signal)
    {
        if (signal.LinePositions.Count < MinPointCount) return;

        var car = carController.Car;
        var path = BuildPath(car, signal);
        HidePanel();
        carController.SetPoints(path);

        var duration = car.Spline.Length / Speed;
        await carController.FlyMove(duration * HeadShare, duration * TailShare);

        // The wait ends with the car, so that a run started meanwhile by Replay or Home is left alone.
        await Wait.Seconds(DelayBeforeChangeState, car.Lifetime);
        if (stateManager.CurrentState is CarDrawingState) stateManager.SetState<CarFallingState>();
    }

    protected void HidePanel() => signalBus.Fire(DrawControllerSignal.Hide);

    /// <summary>The body, the stroke, and a last stretch that lets the car arrive at the angle at which it left.</summary>
    private static List<Vector3> BuildPath(Car car, FinishDrawLineSignal signal)
    {
        var (origin, rotation, body) = (car.Head.Position, car.Head.Rotation, car.DefaultPointsLocal);
        var realBounds = new Vector2(car.CalculateCarBounds().Size.X + MaxMoveRangeX, MaxMoveRangeY);
        var scale = realBounds / (signal.TopRightPos - signal.BottomLeftPos).XY();
        var stroke = Thin(signal.LinePositions);

        List<Vector3> path =
        [
            .. body.Select(point => origin + rotation.Rotate(point - body[^1])),
            .. stroke.Skip(SkippedPointCount).Select(point => origin + ((point - stroke[0]).XY() * scale).WithZ(0)),
        ];
        foreach (var point in body.Skip(1)) path.Add(path[^1] + rotation.Rotate(point));
        return path;
    }

    private static List<Vector3> Thin(List<Vector3> points)
    {
        List<Vector3> kept = [points[0]];
        foreach (var point in points[1..^1])
        {
            if (Vector3.DistanceSquared(point, kept[^1]) >= MaxPointDistance) kept.Add(point);
        }

        return [.. kept, points[^1]];
    }
}
