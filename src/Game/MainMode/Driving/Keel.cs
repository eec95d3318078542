using Lumeric.Engine.Physics;

namespace Lumeric.Game.MainMode.Driving;

/// <summary>
/// Keeps the car on its wheels. A flight can end at any angle, even upside down, so whenever the car is too steep
/// or has nothing under it, it is turned back towards level.
/// </summary>
/// <param name="belly">Closes the gap between the axles, where a cliff's edge could catch. A stretched car has none.</param>
public sealed class Keel(Car car, Collider belly) : Component
{
    private const float SteepestClimb = 35 * Scalar.DegreesToRadians;

    // Steeper than tyres can grip, so a car that tips over a cliff's edge slides off it instead of rocking there.
    private const float SteepestDive = -75 * Scalar.DegreesToRadians;

    // The share of its tilt that the car loses in a second, at the rate of the moment.
    private const float RightingRate = 6;

    private bool isSupported;

    protected override void OnWake() => car.CollisionStayed += _ => isSupported = true;

    protected override void OnFixedUpdate()
    {
        belly.Enabled = !car.FreezePhysics;
        var heading = car.Tail.Forward;
        var pitch = MathF.Atan2(heading.Y, heading.X);
        if (!isSupported || pitch is > SteepestClimb or < SteepestDive)
            car.Rigidbody.AngularVelocity = Vector3.UnitZ * (-pitch * RightingRate);
        isSupported = false;
    }
}
