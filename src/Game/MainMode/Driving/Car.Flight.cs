using Lumeric.Engine.Tweens;

namespace Lumeric.Game.MainMode.Driving;

public sealed partial class Car
{
    private Tween? tweenHead;

    /// <summary>
    /// Sends the head along the spline, which holds the body's points and then the path; the tail follows once the head has
    /// stopped. Completes when the body is whole again, and is cancelled if the car is destroyed first.
    /// </summary>
    public async Task DoFly(float moveHeadDuration, float moveTailDuration)
    {
        var startPercent = Spline.GetPointPercent(DefaultPointsLocal.Length - 1);
        SetHeadPercent(startPercent);
        SetTailPercent(0);
        FreezePhysics = true;
        inTheWay = ObstaclesAlongPath();
        tweenHead = Tween.Value(startPercent, 1, moveHeadDuration, MoveHead)
            .SetEase(Ease.Linear)
            .SetTarget(Node)
            .OnKill(() => OnHeadStopped(moveTailDuration));

        await Wait.Until(HoldStillUntilWhole, Lifetime);
        ResetPhysics();
    }

    /// <summary>Ends the head's flight where it is.</summary>
    public void StopFly()
    {
        tweenHead?.Kill();
        tweenHead = null;
    }

    private void MoveHead(float percent)
    {
        SetHeadPercent(percent);
        SetBoolIsMoving(true);
    }

    private bool HoldStillUntilWhole()
    {
        Rigidbody.Velocity = Vector3.Zero;
        return !FreezePhysics;
    }

    private void OnHeadStopped(float moveTailDuration)
    {
        if (IsDestroyed) return;

        SetBoolIsMoving(false);
        isCatchingUp = true;

        // A head that dives at the road is well into it before it counts as grounded, and would wait there for the tail.
        var (position, rotation) = (Head.Position + headEscape, Head.Rotation);
        var flown = Spline.GetPoints()
            .Take(Spline.GetPointIndex(SplineHead.Percent) + 1)
            .Where(point => Vector3.DistanceSquared(point, position) > DefaultSplineLength);
        var body = DefaultPointsLocal.Reverse().Select(point => position - rotation.Rotate(point));
        SetPoints([.. flown, .. body]);
        SetHeadPercent(1);

        Tween.Value(0, Spline.GetPointPercent(Spline.PointCount - DefaultPointsLocal.Length), moveTailDuration, SetTailPercent)
            .SetEase(Ease.Linear)
            .SetTarget(Node)
            .OnComplete(OnTailArrived);
    }

    private void OnTailArrived()
    {
        isCatchingUp = false;
        FreezePhysics = false;
        SetPoints(Spline.GetPoints()[^DefaultPointsLocal.Length..]);
        SetTailPercent(0);

        // The next physics step comes before the flight's task goes on, and must not turn the car about its old place.
        ResetPhysics();
    }
}
