/*
 * Runs the physics world inside a HeadlessHost and checks motion, contact events, queries and
 * repeatability. Ground, Ball and Place put bodies and colliders into the active scene, and the
 * tests then step the host and read node positions or what a Listener heard. Outlines lie in the
 * x-y plane and are given depth along z, so most scenes can be worked out in two dimensions. Tests
 * that count contact events set the frame time to the fixed step, so that one Step is one physics
 * step.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Tests.Physics;

public sealed class PhysicsTests
{
    /// <summary>
    /// Leaves movement along x and y free and locks z and all rotation, so that a ball can slide
    /// but not roll.
    /// </summary>
    private const RigidbodyConstraints Sliding = RigidbodyConstraints.All
        & ~(RigidbodyConstraints.PositionX | RigidbodyConstraints.PositionY);

    /// <summary>
    /// The ball has a radius of 0.5 and the surface is at y = 0, so it rests at 0.5. The lower
    /// bound allows 0.03 of sinking, or the starting height for the buried ball, which may only
    /// rise from -0.8.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(5, -80)] // faster than its own size in a step
    [InlineData(-0.8f, 0)] // buried
    public void A_ball_comes_to_rest_on_the_surface(float height, float speed)
    {
        using var host = new HeadlessHost();
        Ground(new(-5, 0), new(5, 0), new(5, -3), new(-5, -3));
        var ball = Ball(new Vector3(0, height, 0));
        ball.Velocity = new Vector3(0, speed, 0);

        var lowest = height;
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            lowest = MathF.Min(lowest, ball.Node.Position.Y);
        }

        Assert.Equal(0.5f, ball.Node.Position.Y, 0.02f);
        Assert.True(lowest >= MathF.Min(height, 0.47f), $"sank to {lowest}");
    }

    /// <summary>
    /// The slope falls 16 over a width of 40, a gradient of 0.4, which a friction of 0 cannot hold
    /// and one of 2 can. At a height of 0.54 the ball's centre is 0.54 / √1.16 ≈ 0.501 from the
    /// slope, so it starts just clear of it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Friction_decides_whether_a_body_slides_down_a_slope(float friction, bool slides)
    {
        using var host = new HeadlessHost();
        Ground(new(-20, 8), new(20, -8), new(-20, -8));
        var ball = Ball(new Vector3(0, 0.54f, 0));
        ball.Constraints = Sliding;
        ball.Node.GetComponentInChildren<Collider>()!.Material = new PhysicsMaterial(friction);

        host.Advance(1);

        Assert.Equal(slides, ball.Node.Position.X > 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Sliding_over_joints_is_even_from_frame_to_frame(int frameRate)
    {
        using var host = new HeadlessHost { FrameTime = () => 1f / frameRate };
        // Puts a joint at every whole x from -5 to 34. At speed 10 the ball covers 21 in the 2.1
        // seconds, so it crosses many of them and stays on the ground.
        Ground([.. Enumerable.Range(-5, 40).Select(x => new Vector2(x, 0)), new(34, -3), new(-5, -3)]);
        var ball = Ball(new Vector3(0, 0.5f, 0));
        ball.Node.GetComponentInChildren<Collider>()!.Material = new PhysicsMaterial(0);
        ball.Velocity = new Vector3(10, 0, 0);
        host.Advance(0.1);

        for (var frame = 0; frame < frameRate * 2; frame++)
        {
            var before = ball.Node.Position;
            host.Step();
            // Compares single frames, not the total, so a catch on a joint or an uneven share of
            // physics steps per frame shows up.
            Assert.Equal(0, Vector3.Distance(before + new Vector3(10f / frameRate, 0, 0), ball.Node.Position), 0.005f);
        }
    }

    [Fact]
    public void A_capsule_lies_across_a_peak_and_turns_about_its_centre_of_mass()
    {
        using var host = new HeadlessHost();
        Ground(new(0, 0), new(1, -5), new(-1, -5));
        // The quarter turn points the node's z along the world's x. The capsule's centre, 20 along
        // z from a node at x = -20, thus lies above the peak at x = 0 and the centre of mass at x
        // = 0.3.
        var body = new Node { LocalPosition = new Vector3(-20, 0.6f, 0), LocalEulerAngles = new Vector3(0, 90, 0) }
            .Attach(new Rigidbody { CenterOfMass = new Vector3(0, 0, 20.3f) });
        var capsule = body.Node.Attach(new CapsuleCollider(0.5f, 4) { Center = new Vector3(0, 0, 20) });
        body.Node.SetParent(null);

        host.Advance(0.5);

        Assert.Equal(0.5f, body.Node.TransformPoint(capsule.Center).Y, 0.1f);
        // The weight beyond the peak tips the forward end down. A turn about the node's origin, 20
        // away, would instead carry the capsule off the peak.
        Assert.InRange(body.Node.Forward.Y, -0.6f, -0.05f);
    }

    [Theory]
    [InlineData(false, "collision")]
    [InlineData(true, "trigger")]
    public void A_frozen_body_reports_what_its_moving_child_touches(bool isTrigger, string kind)
    {
        using var host = new HeadlessHost { FrameTime = () => Time.FixedDeltaTime };
        var wall = Place(new BoxCollider(new Vector3(2)) { IsTrigger = isTrigger }, new Vector3(10, 0, 0));
        var ball = Ball(Vector3.Zero);
        ball.Constraints = RigidbodyConstraints.All;
        var ear = ball.Node.Attach(new Listener());

        // The wall's near face is at x = 9 and the ball's radius is 0.5, so it touches from x =
        // 8.5 on. At 8.7 enter and stay arrive in the same step, at 8.8 another stay, and back at
        // 8 the exit.
        foreach (var x in new[] { 8f, 8.7f, 8.8f, 8f })
        {
            ball.Node.Children[0].LocalPosition = new Vector3(x, 0.25f, 0);
            host.Step();
        }

        Assert.Equal([$"{kind} enter", $"{kind} stay", $"{kind} stay", $"{kind} exit"], ear.Heard);
        Assert.Same(wall, ear.Other);
        // Only a collision carries contacts, so Point stays null for a trigger. The collision's
        // point is on the wall's face at the ball's height.
        Assert.Equal(isTrigger ? null : new Vector3(9, 0.25f, 0), ear.Point);
        Assert.Equal(Vector3.Zero, ball.Node.Position);
    }

    [Fact]
    public void A_collider_that_moves_to_another_body_is_heard_by_that_one()
    {
        using var host = new HeadlessHost { FrameTime = () => Time.FixedDeltaTime };
        Place(new BoxCollider(Vector3.One) { IsTrigger = true }, Vector3.Zero);
        var giver = Ball(Vector3.Zero);
        var taker = Place(new Rigidbody(), Vector3.Zero);
        var (giverEar, takerEar) = (giver.Node.Attach(new Listener()), taker.Node.Attach(new Listener()));
        host.Step();

        // Moves only the child node with the sphere. The giver must hear an exit although nothing
        // changed its place, and the taker, which had no collider, an enter.
        taker.Node.Add(giver.Node.Children[0]);
        host.Step();

        Assert.Equal(["trigger enter", "trigger stay", "trigger exit"], giverEar.Heard);
        Assert.Equal(["trigger enter", "trigger stay"], takerEar.Heard);
    }

    [Fact]
    public void A_body_that_comes_back_on_the_same_spot_touches_it_anew()
    {
        using var host = new HeadlessHost { FrameTime = () => Time.FixedDeltaTime };
        Place(new BoxCollider(Vector3.One) { IsTrigger = true }, Vector3.Zero);
        var ear = Ball(Vector3.Zero).Node.Attach(new Listener());
        host.Step();

        // No step runs between the two calls, so the world never simulates the body's absence, yet
        // the old contact has to end before a new one begins.
        ear.Node.SetActive(false);
        ear.Node.SetActive(true);
        host.Step();

        Assert.Equal(["trigger enter", "trigger stay", "trigger exit", "trigger enter", "trigger stay"], ear.Heard);
    }

    /// <summary>
    /// The driven box is turned on its side, so its half height is 0.5 against 1 for the parked one
    /// and they meet below 1.5. Upright they would already meet below 2, so the case of 1.6 also
    /// shows that the turn counts.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 0, false)]
    [InlineData(1.4f, 0, true)]
    [InlineData(1.4f, 7, false)]
    public void Boxes_moved_by_code_meet_unless_their_layers_ignore_each_other(float distance, int layer, bool meet)
    {
        using var host = new HeadlessHost();
        PhysicsWorld.Current.IgnoreLayerCollision(7, 0);
        var far = new Vector3(0, 0, 678.5f);
        var (parked, driven) = (Box(far), Box(far + new Vector3(0, 9, 0)));
        parked.Node.RequireComponent<Rigidbody>().IsKinematic = true;
        driven.Node.Layer = layer;
        host.Step(3);

        driven.Node.EulerAngles = new Vector3(0, 0, 90);
        driven.Node.Position = far + new Vector3(0, distance, 0);
        host.Step(3);

        Assert.Equal((meet, meet), (parked.Heard.Contains("collision enter"), driven.Heard.Contains("collision enter")));
        Assert.Equal(far + new Vector3(0, distance, 0), driven.Node.Position);

        static Listener Box(Vector3 position)
        {
            var node =
                new Node().With(new Rigidbody { Constraints = RigidbodyConstraints.All }, new BoxCollider(new Vector3(1, 2, 1)));
            node.LocalPosition = position;
            node.SetParent(null);
            return node.Attach(new Listener());
        }
    }

    /// <summary>
    /// The ray starts at z = 0 and runs along z, so the distance is the z of the hit. The triangle,
    /// 4 deep about z = 11, begins at 9; the board, 1 deep about 678.9, begins at 678.4 and ends at
    /// x = 15, short of 40.
    /// </summary>
    [Theory]
    [InlineData(0, PhysicsWorld.AllLayers, 9f)]
    [InlineData(0, 1 << 3, 678.4f)]
    [InlineData(3, PhysicsWorld.AllLayers, 678.4f)]
    [InlineData(40, PhysicsWorld.AllLayers, null)]
    public void A_ray_hits_the_nearest_collider_on_its_layers(float x, int mask, float? distance)
    {
        using var host = new HeadlessHost();
        Place(new BoxCollider(new Vector3(30, 30, 1)), new Vector3(0, 0, 678.9f)).Node.Layer = 3;
        Ground(new(-1, 1), new(1, 1), new(0, -1)).Node.Position = new Vector3(0, 0, 11);

        var hit = PhysicsWorld.Current.Raycast(new Ray(new Vector3(x, 0, 0), Vector3.UnitZ), mask);

        Assert.Equal(distance ?? -1, hit?.Point.Z ?? -1, 0.01f);
    }

    [Fact]
    public void A_ray_from_afar_hits_a_board_exactly_where_it_crosses_it_and_misses_it_otherwise()
    {
        using var host = new HeadlessHost();
        Place(new BoxCollider(new Vector3(14, 22, 0.8f)), new Vector3(0, 0, 0.4f));
        var eye = new Vector3(0, -22, -55);

        for (var i = 0; i < 100_000; i++)
        {
            var aim = new Vector3(Rng.Range(-10f, 10f), Rng.Range(-10f, 10f), 0);
            var hit = PhysicsWorld.Current.Raycast(new Ray(eye, Vector3.Normalize(aim - eye)));

            // The board is 14 wide with its near face at z = 0, so its edges are at x = ±7. Aims
            // within 0.01 of an edge are not judged, as rounding may decide them either way.
            if (MathF.Abs(aim.X) < 6.99f) Assert.InRange(Vector3.Distance(aim, hit!.Value.Point), 0, 0.01f);
            if (MathF.Abs(aim.X) > 7.01f) Assert.Null(hit);
        }
    }

    [Fact]
    public void A_run_repeats_exactly_and_steps_without_allocating()
    {
        // Arguments are evaluated in order, so the count comes from the second run, when whatever
        // is set up once per process is already there.
        Assert.Equal(Roll(out _), Roll(out var allocated));
        Assert.Equal(0, allocated);

        static Vector3 Roll(out long allocated)
        {
            using var host = new HeadlessHost();
            Ground(new(-9, 4), new(0, 0), new(9, 3), new(9, -3), new(-9, -3));
            var ball = Ball(new Vector3(-6, 5, 0));
            ball.Node.Attach(new Listener { IsDeaf = true });
            // Lets the ball settle and buffers grow before counting. The listener is deaf because
            // a growing list of calls would count as allocation.
            host.Advance(5);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 250; step++) host.Runtime.Frame(Time.FixedDeltaTime);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            return ball.Node.Position;
        }
    }

    /// <summary>
    /// The box reaches up to y = 2, so a sphere of radius 0.5 touches it at 2.4 and misses it at
    /// 2.6. Triggers are found too, and a result with two colliders is compared in order.
    /// </summary>
    [Theory]
    [InlineData(0, 2.4f, PhysicsWorld.AllLayers, "box")]
    [InlineData(0, 2.6f, PhysicsWorld.AllLayers, "")] // just clear of the box's top
    [InlineData(-4, 0.4f, PhysicsWorld.AllLayers, "ground")]
    [InlineData(0, 0.4f, PhysicsWorld.AllLayers, "ground box")]
    [InlineData(0, 0.4f, 1 << 9, "box")]
    [InlineData(6, 1.5f, PhysicsWorld.AllLayers, "trigger")]
    [InlineData(6, 1.5f, 1 << 9, "")]
    public void A_sphere_finds_the_colliders_that_it_touches_on_its_layers(float x, float y, int mask, string expected)
    {
        using var host = new HeadlessHost();
        Ground(new(-5, 0), new(8, 0), new(8, -3), new(-5, -3)).Node.Name = "ground";
        var box = Place(new BoxCollider(new Vector3(2, 2, 2)), new Vector3(0, 1, 0));
        (box.Node.Name, box.Node.Layer) = ("box", 9);
        Place(new BoxCollider(new Vector3(2, 2, 2)) { IsTrigger = true }, new Vector3(6, 1.5f, 0)).Node.Name = "trigger";

        var touched = PhysicsWorld.Current.OverlapSphere(new Vector3(x, y, 0), 0.5f, mask);

        Assert.Equal(expected, string.Join(' ', touched.Select(collider => collider.Node.Name)));
    }

    private static OutlineCollider Ground(params Vector2[] points) =>
        Place(new OutlineCollider { Outlines = [new SolidOutline(points)], Depth = 4 }, Vector3.Zero);

    /// <summary>
    /// The collider sits on a child node, which is why tests reach it through Children[0] or
    /// GetComponentInChildren.
    /// </summary>
    private static Rigidbody Ball(Vector3 position)
    {
        var body = new Rigidbody();
        body.Node.Add(new SphereCollider(0.5f));
        return Place(body, position);
    }

    /// <summary>
    /// Sets the position before the node joins the scene, so that it does not first appear at the
    /// origin.
    /// </summary>
    private static T Place<T>(T component, Vector3 position) where T : Component
    {
        component.Node.LocalPosition = position;
        component.Node.SetParent(null);
        return component;
    }

    private sealed class Listener : Component, IContactListener
    {
        public bool IsDeaf { get; init; }
        public List<string> Heard { get; } = [];
        public Collider? Other { get; private set; }
        public Vector3? Point { get; private set; }

        public void OnCollisionEnter(Collision collision)
        {
            Point = collision.Contacts[0].Point;
            Hear("collision enter", collision.Collider);
        }

        public void OnCollisionStay(Collision collision) => Hear("collision stay", collision.Collider);

        public void OnCollisionExit(Collision collision) => Hear("collision exit", collision.Collider);

        public void OnTriggerEnter(Collider other) => Hear("trigger enter", other);

        public void OnTriggerStay(Collider other) => Hear("trigger stay", other);

        public void OnTriggerExit(Collider other) => Hear("trigger exit", other);

        private void Hear(string what, Collider other)
        {
            Other = other;
            if (!IsDeaf) Heard.Add(what);
        }
    }
}
