using Lumeric.Engine.Rendering;
using Lumeric.Game.Cars;
using Lumeric.Game.Effects;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.MainMode.Driving;

/// <summary>Leaves puffs behind a driving car, and a splash where it falls into the sea.</summary>
internal sealed class CarWake(Car car) : Component
{
    private const float SlowestPuffing = 3;

    private static readonly Vector3 Pipe = new(0, -0.35f, -CarShape.Overhang - CarShape.Radius);

    // These stand beside the car, not under it: the size of its renderers sets the scale of a stroke.
    private readonly ParticleSystem exhaust = Vfx.Exhaust();
    private readonly ParticleSystem splash = Vfx.Splash();
    private bool isPuffing;
    private bool hasSunk;

    protected override void OnStart() => Node.Scene!.Add(exhaust, splash);

    protected override void OnLateUpdate()
    {
        var tail = car.SplineTail.Node;
        exhaust.Source = tail.TransformPoint(Pipe);
        var isDriving = !hasSunk && car.Rigidbody.Velocity.X > SlowestPuffing;
        if (isDriving && !isPuffing) exhaust.Play();
        if (!isDriving) exhaust.Stop();
        isPuffing = isDriving;

        var head = car.SplineHead.Node.Position;
        if (hasSunk || head.Y > World.SeaLevel) return;

        hasSunk = true;
        splash.Source = head with { Y = World.SeaLevel };
        splash.Play();
    }

    protected override void OnDestroy()
    {
        exhaust.Node.Destroy();
        splash.Node.Destroy();
    }
}
