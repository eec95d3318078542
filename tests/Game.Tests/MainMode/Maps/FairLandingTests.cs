using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.MainMode.Elements;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Maps;

/// <summary>
/// A landing that looks safe is safe. Each level is played with its solution, with an unsteady hand, and, where the
/// strokes are timed, let go at moments spread over the obstacles' cycle. Once the head has stopped over the road, only
/// what lay across the car's path when the stroke was let go may wreck it while the tail catches up; and a car that
/// comes down with all of itself past a hazard is not wrecked by that hazard.
/// </summary>
public sealed class FairLandingTests : MainModeTest
{
    private const int Phases = 8;
    private const int WobbleSeeds = 2;

    // The car comes down past a hazard when its rear end is at least this far beyond the hazard's drawn far edge.
    private const float Clearance = 0.3f;

    // The road under a head that has stopped lies within this; farther down is the sea.
    private const float LandingDrop = 4;

    private readonly List<string> faults = [];

    [Fact]
    public void A_landing_that_looks_safe_is_safe_on_every_level_however_the_stroke_is_drawn_or_timed()
    {
        Game.FrameTime = () => 1 / 30f;
        Driver.StartLevel();
        foreach (var level in Enumerable.Range(1, MapController.CountMaps(Game.Runtime.Assets)))
        {
            foreach (var (name, seed, shift) in VariantsOf(SolutionOf(level)))
            {
                Driver.Hand = new Hand(seed);
                Driver.StartLevel(level);
                Play(level, name, SolutionOf(level).Select(stroke => stroke with { After = stroke.After + shift * (stroke.Every ?? 0) }));
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(0.8f)] // the car's rear comes down just past the spikes
    [InlineData(0.9f)]
    public void On_the_grand_tour_a_stroke_that_ends_well_short_of_the_panel_edge_clears_the_last_spikes(float end)
    {
        Game.FrameTime = () => 1 / 30f;
        var solution = SolutionOf(30);
        var arch = solution[^1] with { Points = Stroke(0.062f, 0.147f, 0.156f, 0.369f, 0.28f, 0.68f, 0.479f, 0.835f, 0.678f, 0.838f, end, 0.67f).Points };
        Driver.StartLevel();
        Driver.StartLevel(30);

        Assert.Equal(Halt.Won, Player.Play([.. solution[..^1], arch]));
    }

    private static IEnumerable<(string Name, int? Seed, float Shift)> VariantsOf(SolutionStroke[] solution)
    {
        yield return ("the stored solution", null, 0);
        foreach (var seed in Enumerable.Range(1, WobbleSeeds)) yield return ($"an unsteady hand ({seed})", seed, 0);
        if (!solution.Any(stroke => stroke.Every is not null)) yield break;

        foreach (var phase in Enumerable.Range(1, Phases - 1))
            yield return ($"let go {phase}/{Phases} of a cycle later", null, (float)phase / Phases);
    }

    private void Play(int level, string variant, IEnumerable<SolutionStroke> strokes)
    {
        foreach (var (zone, stroke) in strokes.Index())
        {
            if (Player.RunToHalt() != Halt.AtZone) return;

            Player.Trace(stroke.Points);
            Player.Release(stroke);
            if (!Watch($"level {level}, zone {zone + 1}, {variant}")) return;
        }
    }

    /// <summary>Follows one flight until the car runs again. False if it was lost, fairly or not.</summary>
    private bool Watch(string run)
    {
        var car = Player.Car;
        var layout = Game.Resolve<MapController>().CurrentMap!.Node.Find("Layout")!;
        var inTheWay = ObstaclesAlong(car);
        var hazards = Hazards(layout);
        (Collider? wrecker, Vector3? landing, float? rear, double landed) = (null, null, null, 0);
        void OnContact(Collision collision) => Blame(collision.Collider);
        void Blame(Collider hazard)
        {
            if (wrecker is null && Player.State is CarLoseState && IsHazard(hazard)) wrecker = hazard;
        }

        car.CollisionStayed += OnContact;
        car.TriggerEntered += Blame;
        try
        {
            while (Player.State is CarDrawingState)
            {
                var wasFrozen = car.FreezePhysics;
                Game.Step();
                if (landing is null && car.FreezePhysics && IsHeadDown(car) && IsOverRoad(car))
                    (landing, landed) = (car.Head.Position, Time.Scaled);
                if (wasFrozen && !car.FreezePhysics) rear = car.CalculateCarBounds().Min.X;
            }

            Player.RunToHalt();
        }
        finally
        {
            car.CollisionStayed -= OnContact;
            car.TriggerEntered -= Blame;
        }

        if (Player.State is not CarLoseState) return true;

        string Where(Vector3 world) => $"[{layout.InverseTransformPoint(world).X:0.0}, {layout.InverseTransformPoint(world).Y:0.0}]";
        var what = wrecker is null ? "a fall" : $"the {wrecker.Node.Name} at {Where(wrecker.Node.Position)}";
        if (landing is { } head && rear is null && !(wrecker is not null && inTheWay.Contains(wrecker)))
        {
            faults.Add($"{run}: {what} wrecked the car {Time.Scaled - landed:0.0} s after its head stopped over the road at "
                + $"{Where(head)}, though it lay out of the car's way when the stroke was let go.");
        }

        if (rear is { } end && wrecker is not null && hazards.TryGetValue(wrecker, out var farEdge) && end >= farEdge + Clearance)
            faults.Add($"{run}: the car came down wholly past the {wrecker.Node.Name} at {Where(wrecker.Node.Position)}, and it wrecked the car.");

        return false;
    }

    private bool IsHeadDown(Car car) => car.SplineHead.Percent >= 1 || car.IsHeadGrounded;

    private static bool IsOverRoad(Car car) =>
        PhysicsWorld.Current.Raycast(new Ray(car.Head.Position, -Vector3.UnitY), 1 << Layers.Ground) is { Distance: < LandingDrop };

    /// <summary>What the car's ends would touch if swept along its whole spline: the way that the player saw.</summary>
    private static HashSet<Collider> ObstaclesAlong(Car car)
    {
        HashSet<Collider> found = [];
        var samples = (int)(car.Spline.Length / (CarShape.Radius / 3)) + 1;
        for (var sample = 0; sample <= samples; sample++)
        {
            var place = car.Spline.Evaluate((float)sample / samples);
            foreach (var reach in new[] { -CarShape.Overhang, 0, CarShape.Overhang })
            {
                var point = place.Position + place.Rotation.Rotate(Vector3.UnitZ) * reach;
                found.UnionWith(PhysicsWorld.Current.OverlapSphere(point, CarShape.Radius).Where(IsHazard));
            }
        }

        return found;
    }

    private static bool IsHazard(Collider collider) =>
        collider.Node.Layer == Layers.Obstacle && !collider.IsTrigger || collider.Node.GetComponent<TNT>() is not null;

    /// <summary>Each obstacle, and the world x of the far edge of its picture.</summary>
    private static Dictionary<Collider, float> Hazards(Node layout) => layout.GetComponentsInChildren<Collider>()
        .Where(IsHazard)
        .ToDictionary(collider => collider, collider => Bounds.Around(
            collider.Node.GetComponentsInChildren<Renderer>().Select(part => part.Bounds)).Max.X);
}
