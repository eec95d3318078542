using Lumeric.Engine.Tweens;

namespace Lumeric.Game.CarPark;

// The drive is stepped rather than tweened from point to point: what a frame leaves over goes into the next step, so the
// speed depends neither on the frame rate nor on how densely the finger's points lie. Crossing lines are timed by it.
public sealed partial class CarPark
{
    public const float SpeedMoving = 6.5f;

    private const float TurnSeconds = 0.13f;

    private bool canMove;
    private int indexLine;
    private int indexPoint;
    private Vector3? target;
    private (float From, float By, float Seconds) turn;

    /// <summary>Called when a drive ends, however it ends, unless a new drive has taken its place.</summary>
    public Action<CarPark>? OnFinishMoveAction { get; set; }

    /// <summary>The car's path: the lines that it drives, one after the other.</summary>
    public List<List<Vector3>> ListPositionAsync { get; private set; } = [];

    /// <summary>From the start of a drive until its end has been reported.</summary>
    public bool IsDriving { get; private set; }

    public void SetPointAsync(List<List<Vector3>> path) => ListPositionAsync = path;

    /// <summary>Drives the path from its first point.</summary>
    public void MovingCar()
    {
        // A very quick stroke is over before the car has glided back to its start.
        Node.KillTweens(complete: true);
        Node.Position = ListPositionAsync[0][0] with { Z = Node.Position.Z };
        (IsDriving, canMove) = (true, true);
        StartLine(0);
    }

    /// <summary>The drive reports its end with the next update.</summary>
    public void StopMoving() => canMove = false;

    public void ResetCar()
    {
        ListPositionAsync = [];
        StopMoving();
    }

    /// <summary>
    /// Sets off afresh from wherever the car now is: with true along the next line, otherwise to the same point.
    /// </summary>
    public void ChangeWayCarMoveToAsync(bool status)
    {
        if (status) StartLine(indexLine + 1);
        else target = null;
    }

    protected override void OnUpdate()
    {
        if (!IsDriving || (canMove && Drive(Time.DeltaTime))) return;

        (IsDriving, canMove) = (false, false);
        OnFinishMoveAction?.Invoke(this);
    }

    private void StartLine(int index) => (indexLine, indexPoint, target) = (index, 0, null);

    /// <summary>False once the path has run out.</summary>
    private bool Drive(float seconds)
    {
        while ((target ??= Aim()) is { } point)
        {
            var needed = Vector3.Distance(Node.Position, point) / SpeedMoving;
            Steer(MathF.Min(seconds, needed));
            Node.Position = Node.Position.MoveTowards(point, seconds * SpeedMoving);
            if (needed > seconds) return true;

            seconds -= needed;
            indexPoint++;
            target = null;
        }

        return false;
    }

    /// <summary>Starts the turn toward the next point, if there is one.</summary>
    private Vector3? Aim()
    {
        while (indexLine < ListPositionAsync.Count && indexPoint >= ListPositionAsync[indexLine].Count) StartLine(indexLine + 1);
        if (indexLine >= ListPositionAsync.Count) return null;

        var point = ListPositionAsync[indexLine][indexPoint];
        var direction = (point - Node.Position).Normalized();
        var angle = Node.EulerAngles.Z;
        turn = (angle, Scalar.DeltaAngle(angle, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90), 0);
        return point;
    }

    private void Steer(float seconds)
    {
        turn.Seconds += seconds;
        Node.Rotation = Rotation.Euler(0, 0, turn.From + turn.By * Scalar.Clamp01(turn.Seconds / TurnSeconds));
    }
}
