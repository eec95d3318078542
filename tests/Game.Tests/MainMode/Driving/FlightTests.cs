/*
 * Measures how a drawn stroke becomes a flight and how the car then lands, rolls and comes to
 * rest. Strokes go through Player.Draw or straight into a drawing service; the head then follows
 * the spline first, the tail catches up, and physics takes over. The tests step frame by frame and
 * compare positions with the car's measures, using HeightAboveRoad for the distance to the ground.
 * Several sweep over levels, frame rates or stroke shapes, because faults here may appear only in
 * some of them.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Cars;
using Lumeric.Game.Drawing;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Drawing;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Driving;

public sealed class FlightTests : MainModeTest
{
    [Fact]
    public void The_head_flies_the_drawn_shape_at_an_even_pace_and_then_the_tail_catches_up()
    {
        DriveToFirstZone(1);
        Game.Advance(0.5);
        var car = Player.Car;
        var (head, tail) = (car.Head.Position, car.Tail.Position);

        Player.Draw(Stroke(0.1f, 0.2f, 0.5f, 0.8f, 0.9f, 0.4f));
        List<Vector3> way = [car.Head.Position];
        do
        {
            Game.Step();
            way.Add(car.Head.Position);
        }
        while (car.SplineHead.Percent < 1);

        // The tail has not moved yet, although the head is at the end of its path.
        Assert.Equal(0, Vector3.Distance(tail, car.Tail.Position), 0.05f);
        // The stroke climbs from 0.2 to 0.8 of a panel 9 units high, so the head must rise 0.6 × 9
        // = 5.4 units.
        Assert.Equal(0.6f * 9, way.Max(point => point.Y) - head.Y, 0.1f);
        // From first to last point the stroke covers 0.8 of the width and 0.2 of the height: 0.8 ×
        // 20.2 = 16.16 units ahead, plus one body length, and 0.2 × 9 = 1.8 units up.
        Assert.Equal(0, Vector3.Distance(head + new Vector3(0.8f * 20.2f + CarShape.BodyLength, 0.2f * 9, 0), way[^1]), 0.2f);
        // At 60 frames a second, a step times 60 is the speed in units per second. The last step
        // is left out because it may be cut short at the end of the path.
        Assert.All(way.Zip(way.Skip(1), Vector3.Distance).SkipLast(1), step => Assert.InRange(step * 60, 9, 10));

        Game.RunUntil(() => !car.FreezePhysics);
        Assert.Equal(CarShape.Length, car.CalculateCarBounds().Size.X, 0.15f);
        // The pause after the flight is bracketed: still drawing at 0.9 seconds, running by 1.2.
        Game.Advance(0.9);
        Assert.IsType<CarDrawingState>(Player.State);
        Game.Advance(0.3);
        Assert.IsType<CarRunningState>(Player.State);
    }

    /// <summary>
    /// The values are x and y pairs. In the second case (0.1, 0) is dropped as too close to (0, 0),
    /// in the third (0.6, 0) as too close to (0.5, 0), so all three cases come down to (0, 0),
    /// (0.5, 0), (1, 1) and must give the same path.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 0.5f, 0, 1, 1 })]
    [InlineData(new[] { 0f, 0, 0.1f, 0, 0.5f, 0, 1, 1 })] // the second point is too close to the first
    [InlineData(new[] { 0f, 0, 0.5f, 0, 0.6f, 0, 1, 1 })] // the third to the second
    public void Of_a_stroke_the_first_two_points_kept_only_place_it_and_the_body_frames_the_rest(float[] stroke)
    {
        DriveToFirstZone(1);
        Game.Advance(0.5);
        var car = Player.Car;
        var (tail, head, body) = (car.Tail.Position, car.Head.Position, car.DefaultPointsLocal.Length);
        var width = car.CalculateCarBounds().Size.X + HandleDrawCarServices.MaxMoveRangeX;
        List<Vector3> points = [.. stroke.Chunk(2).Select(point => new Vector3(point[0], point[1], 0))];

        Game.Resolve<HandleDrawCarServices>()
            .OnFinishDrawLine(Game.Resolve<CarStateManager>(), Game.Resolve<CarController>(), new(points, default, Vector3.One))
            .Forget();

        // The path is two runs of body points. Index 0 to body - 1 goes from tail to head where
        // the car stands, and index body opens the second run, which is placed by the one point
        // left of the stroke.
        var path = car.Spline.GetPoints();
        Assert.Equal((2 * body, 0), (path.Length, Game.TakeErrors().Count));
        Assert.Equal(0, Vector3.Distance(tail, path[0]), 0.02f);
        Assert.Equal(0, Vector3.Distance(head, path[body - 1]), 0.001f);
        Assert.Equal(0, Vector3.Distance(head + new Vector3(width, HandleDrawCarServices.MaxMoveRangeY, 0), path[body]), 0.001f);
    }

    [Fact]
    public void A_flight_starts_from_where_the_car_stands()
    {
        DriveToFirstZone(1);
        Game.Advance(0.5);
        var tail = Player.Car.Tail.Position;

        Player.Draw(SolutionOf(1)[0]);

        Assert.Equal(0, Vector3.Distance(tail, Player.Car.Tail.Position), 0.02f);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.02f)]
    public void A_head_that_dives_into_the_road_stops_on_its_surface(float endHeight)
    {
        DriveToFirstZone(1);
        Player.Draw(Stroke(0.1f, 0.4f, 0.3f, 0.9f, 0.55f, 0.7f, 0.9f, endHeight));

        // The tail starts only when the head is done, so this is the moment when the head has come
        // to its stop.
        Game.RunUntil(() => Player.Car.SplineTail.Percent > 0);

        // The nose lies one overhang in front of the head node; its centre must be one radius
        // above the road for its underside to touch.
        var nose = Player.Car.Head.TransformPoint(Vector3.UnitZ * CarShape.Overhang);
        Assert.Equal(CarShape.Radius, HeightAboveRoad(nose), 0.05f);
        Assert.Equal(Halt.Won, Player.RunToHalt());
    }

    [Theory]
    [InlineData(6, 60)]
    [InlineData(25, 30)]
    [InlineData(25, 144)]
    public void Over_hills_the_car_stays_on_its_wheels_and_never_sinks_stalls_or_shakes(int level, int frameRate)
    {
        Game.FrameTime = () => 1f / frameRate;
        Driver.StartLevel(level);
        foreach (var stroke in SolutionOf(level))
        {
            // Measuring starts once the car is upright and has had 0.2 seconds to settle, so the
            // bounce of the landing is left out.
            Game.RunUntil(() => Player.State is CarRunningState && Player.Car.Tail.Up.Y > 0.99f);
            Game.Advance(0.2);
            for (var car = Player.Car; Player.State is CarRunningState;)
            {
                var (position, heading) = (car.Tail.Position, car.Tail.Forward);
                Assert.InRange(HeightAboveRoad(position), CarShape.Radius - 0.08f, CarShape.Radius + 0.25f);
                Game.Step();
                // A step that brings the car into the zone also stops it, so its speed would fall
                // below the range and is not measured.
                if (Player.State is not CarRunningState) break;

                // Multiplying by the frame rate turns a step into units per second, so one range
                // serves 30, 60 and 144 frames alike: 0.3 units at 30 frames is a speed of 9.
                Assert.InRange((car.Tail.Position.X - position.X) * frameRate, 5, 12);
                Assert.InRange(Vector3.Distance(heading, car.Tail.Forward) * frameRate, 0, 2.5f);
            }

            Game.Advance(0.2);
            var rest = Player.Car.Head.Position;
            Game.Advance(1);
            Assert.Equal(0, Vector3.Distance(rest, Player.Car.Head.Position), 0.01f);
            Player.Draw(stroke);
        }
    }

    [Fact]
    public void A_car_that_lands_on_the_very_edge_either_stands_still_or_falls()
    {
        HashSet<bool> outcomes = [];
        // Tries landing points in steps of 0.01 of the panel width, from short of the edge to
        // beyond it, on a fresh level each time.
        for (var reach = 0.11f; reach < 0.22f; reach += 0.01f)
        {
            DriveToFirstZone(1);
            Player.Draw(Stroke(0.1f, 0.5f, 0.1f + reach / 2, 0.65f, 0.1f + reach, 0.6f));
            Game.Advance(4);
            var heading = Player.Car.Tail.Forward;
            Game.Advance(0.1);

            var stands = Player.State is CarDrawingState && Player.Car.Tail.Position.Y > -5.5f;
            // Over a tenth of a second a resting car keeps its heading; one that rocks on the edge
            // would turn by more than this.
            if (stands) Assert.Equal(0, Vector3.Distance(heading, Player.Car.Tail.Forward), 0.002f);
            outcomes.Add(stands);
        }

        // Both outcomes must occur, otherwise the sweep missed the edge and proved nothing about
        // it.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void Whatever_is_scribbled_the_car_wins_loses_or_comes_upright_to_a_zone()
    {
        Game.FrameTime = () => 1 / 30f;
        // The fixed seed makes the scribbles the same in each run, so a failure can be repeated.
        var random = new Random(1);
        SolutionStroke[] awkward =
        [
            Stroke(0.9f, 0.3f, 0.5f, 0.8f, 0.1f, 0.5f), // backwards
            Stroke(0.9f, 0.6f, 0.6f, 0.9f, 0.4f, 0.1f), // backwards into the road
            Stroke(0.5f, 0.9f, 0.5f, 0.1f), // straight down
            Stroke(0.5f, 0.1f, 0.5f, 0.9f, 0.5f, 0.05f), // up and back down the same line
            Stroke(0.1f, 0.5f, 0.9f, 0.45f), // along under the surface
            Stroke(0.1f, 0.8f, 0.25f, 0.85f, 0.4f, 0.3f, 0.9f, 0.2f), // into the far cliff
            Stroke(0.5f, 0.5f, 0.515f, 0.5f), // too short to keep a point
            Stroke(0.4f, 0.5f, 0.7f, 1.6f, 0.9f, 0.5f), // out of the panel and back
        ];
        // Twelve numbers make six points. The query is lazy and is run again for each level, so
        // the three levels get different scribbles: 3 × (8 + 8) = 48 trials in all.
        var scribbles = Enumerable.Range(0, 8)
            .Select(_ => Stroke([.. Enumerable.Range(0, 12).Select(_ => float.Lerp(0.05f, 0.95f, random.NextSingle()))]));
        HashSet<Halt> outcomes = [];

        var trials = from level in new[] { 1, 18, 21 } from stroke in awkward.Concat(scribbles) select (level, stroke);
        foreach (var (level, stroke) in trials)
        {
            DriveToFirstZone(level);
            Player.Draw(stroke);
            outcomes.Add(Player.RunToHalt());
            Game.Advance(0.5);
            // A car that may draw has to stand on its wheels; an up value of 0.75 allows a lean of
            // about 41 degrees.
            if (Player.State is CarDrawingState) Assert.InRange(Player.Car.Tail.Up.Y, 0.75f, 1.01f);
        }

        // Won, lost and at a zone must all have come up, so the strokes really reach each ending.
        Assert.Equal(3, outcomes.Count);
    }

    [Fact]
    public void Every_car_is_as_long_as_every_other_so_that_a_stroke_means_the_same_in_each()
    {
        DriveToFirstZone(1);
        var cars = Game.Resolve<CarController>();

        // The turn of 90 degrees lays the cars along X, the axis on which the length is measured.
        Assert.All(
            CarDesigns.Ids.Select(id => cars.CreateCar(id, default, Rotation.Euler(0, 90, 0))),
            car => Assert.Equal(CarShape.Length, car.CalculateCarBounds().Size.X, 0.15f));
    }

    [Fact]
    public void In_the_tail_following_variant_the_car_ends_up_whole_near_the_end_of_the_stroke()
    {
        DriveToFirstZone(1);
        var car = Player.Car;
        var end = car.Head.Position + new Vector3(12, 2, 0);
        var stroke = new FinishDrawLineSignal([end - new Vector3(8, 0, 0), end], default, default);
        // The variant is built by hand and called directly, so it handles this stroke in place of
        // the service used by Player.Draw.
        var variant = new HandleDrawCar2Services(Game.Resolve<SignalBus>());

        Game.Run(variant.OnFinishDrawLine(Game.Resolve<CarStateManager>(), Game.Resolve<CarController>(), stroke));
        Game.RunUntil(() => Player.State is CarFallingState);

        Assert.Equal(0, Vector3.Distance(end, car.Head.Position), 0.3f);
        // When the car starts to fall, the spline has shrunk from the whole stroke to a single
        // body length.
        Assert.Equal(CarShape.BodyLength, car.Spline.Length, 0.001f);
        Assert.Equal(Halt.Won, Player.RunToHalt());
    }

    /// <summary>
    /// The ray starts one unit above the point and that unit is taken off again: a hit at 1.3 means
    /// a height of 0.3, and a point slightly under the surface gives a negative value. With no
    /// ground below, reading Value throws, so the point has to be over the road.
    /// </summary>
    private static float HeightAboveRoad(Vector3 point) =>
        PhysicsWorld.Current.Raycast(new Ray(point + Vector3.UnitY, -Vector3.UnitY), 1 << Layers.Ground)!.Value.Distance - 1;
}
