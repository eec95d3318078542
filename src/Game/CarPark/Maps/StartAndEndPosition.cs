/*
 * Builds a car's start ring and parking bay from its route and keeps them in the car's colour. The
 * constructor hangs both marker nodes under the component's own node, and the end node also
 * carries FinishPoint with its trigger. Setting EColor repaints the ring, the bay and both pulses
 * together.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Elements;
using Lumeric.Game.CarPark.Scenery;
using Lumeric.Game.Cars;
using Lumeric.Game.Effects;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>The two markers of one car: where it starts, and the spot where it must park.</summary>
public sealed class StartAndEndPosition : Component
{
    private const float SpotReach = 0.35f;

    private readonly MeshRenderer ring = MarkerModels.Start();
    private readonly MeshRenderer bay;

    public StartAndEndPosition(CarRoute route)
    {
        // The bay needs the route's angle, so it is made here; the ring and the effects come from
        // initialisers that have already run.
        bay = MarkerModels.Bay(route.Angle);
        StartPoint = Marker("Start", route.Start, ring, VfxStart);
        EndPoint = Marker("End", route.Spot, bay, VfxEnd).With(FinishPoint, new SphereCollider(SpotReach) { IsTrigger = true });
        Node.Add(StartPoint, EndPoint);
    }

    public Node StartPoint { get; }
    public Node EndPoint { get; }
    public FinishPoint FinishPoint { get; } = new();
    public ParticleSystem VfxStart { get; } = Vfx.MarkerPulse();
    public ParticleSystem VfxEnd { get; } = Vfx.MarkerPulse();

    public EColor EColor
    {
        get;
        set
        {
            field = value;
            VfxStart.StartColor = VfxEnd.StartColor = value.ConvertEColorToColor();
            ring.Material = bay.Material = Material.Translucent with { Color = value.ConvertEColorToColor() };
        }
    }

    private static Node Marker(string name, Vector2 position, Node paint, Node ripple)
    {
        ripple.LocalPosition = Vector3.UnitZ * (BoardLayout.Face - 0.05f);
        return new Node(name) { LocalPosition = position.WithZ(0) }.Add(paint, ripple);
    }
}
