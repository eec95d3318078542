/*
 * Each touch by a car raises ActionMoveCanGat, on which BarieChan lifts its pole, and swings the
 * arm over. ResetObject turns back only the arm, not the pole.
 */
using Lumeric.Engine.Tweens;

namespace Lumeric.Game.CarPark.Elements;

/// <summary>The lever of a barrier.</summary>
public sealed class CanGat(Node arm) : BaseElement
{
    private const float TimeMoveCanGat = 0.5f;

    private static readonly Vector3 Thrown = new(0, 0, 70);

    public event Action? ActionMoveCanGat;

    public override void OnElementHit(CarPark carPark)
    {
        ActionMoveCanGat?.Invoke();
        arm.TweenLocalRotate(Thrown, TimeMoveCanGat);
    }

    public void ResetObject() => arm.Rotation = Quaternion.Identity;
}
