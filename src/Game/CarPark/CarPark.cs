using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Scenery;
using Lumeric.Game.Cars;
using Lumeric.Game.Effects;

namespace Lumeric.Game.CarPark;

/// <summary>A car of the car park. It faces +y, with its roof toward the viewer.</summary>
[Template(Key)]
public sealed partial class CarPark : CarComponent
{
    public const string Key = "VizazoDedUdur";

    // The body is painted green; these turns of the colour wheel make it yellow and pink.
    private const float RedHue = -0.19f;
    private const float BlueHue = 0.51f;

    private const float HalfWidth = 0.45f;
    private const float Wheelbase = 0.85f;
    private const float CrashTilt = 20;
    private const float CrashSeconds = 0.15f;

    private static readonly Vector3 Bonnet = new(0, 0.7f, -0.9f);

    private readonly MeshRenderer body = ParkCarModel.Body();
    private readonly ParticleSystem smoke = Vfx.WreckSmoke();
    private readonly CapsuleCollider collider = new(HalfWidth, Wheelbase);

    public CarPark()
    {
        var hull = new Node("Hull") { Layer = Layers.Car, LocalEulerAngles = Vector3.UnitX * 90 }.With(collider);
        Node.With(new Rigidbody { Constraints = RigidbodyConstraints.All, UseGravity = false })
            .Add(hull, body, ParkCarModel.Trim(), smoke);
        smoke.Source = Bonnet;
    }

    public EColor EColor { get; private set; } = EColor.Green;

    /// <summary>Whether the last stroke for this car reached its spot.</summary>
    public bool canParking { get; set; }

    /// <summary>Changed only by <see cref="CarParkStateManager"/>.</summary>
    public ICarParkState CarParkState { get => field ?? new CarParkReadyState(this); internal set; }

    public int IndexCar => CarParkController.ListCurrentsCar.IndexOf(this);

    [Inject] public CarParkController CarParkController { get; private set; } = null!;
    [Inject] public CarParkStateManager CarParkStateManager { get; private set; } = null!;

    public void ChangeColor(EColor eColor)
    {
        EColor = eColor;
        body.Material = body.Material with
        {
            HueShift = eColor switch
            {
                EColor.Red => RedHue,
                EColor.Blue => BlueHue,
                _ => 0,
            },
        };
    }

    /// <summary>Rocks forward and back, and smokes until it is sent back to its start.</summary>
    public void CarCrash()
    {
        Tilt(CrashTilt).OnComplete(() => Tilt(0));
        smoke.Play();
    }

    /// <summary>Stops, and glides to a place without hitting anything on the way.</summary>
    public void ReturnTo(Vector3 position, Quaternion rotation, float seconds)
    {
        StopMoving();
        smoke.Stop();
        Node.KillTweens();
        collider.Enabled = false;
        Node.TweenMove(position, seconds).OnComplete(() => collider.Enabled = true);
        Node.TweenRotate(rotation.ToEuler(), seconds);
    }

    private Tween Tilt(float degrees) => Node.TweenRotate(Node.EulerAngles with { X = degrees }, CrashSeconds);
}
