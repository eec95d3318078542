/*
 * Checks the life cycle of nodes and components, and the arithmetic of their poses. The life cycle
 * tests put Probe components into the active scene, step a HeadlessHost and compare the calls that
 * the probes recorded. The pose tests need no host, since positions and rotations are worked out
 * from the chain of parents when asked for.
 */
namespace Lumeric.Engine.Tests.Objects;

public sealed class NodeTests
{
    [Fact]
    public void A_component_sleeps_until_its_node_is_first_active_in_a_scene()
    {
        using var host = new HeadlessHost();
        var probe = new Probe();
        var parent = new Node().Add(probe);
        parent.SetActive(false);
        // A null parent puts the node at the top of the active scene. The node is still inactive,
        // so not even the wake call may come.
        parent.SetParent(null);
        host.Step();
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        host.Step();
        parent.SetActive(false);
        host.Step();
        parent.SetActive(true);
        // Destroy only marks the node: the probe is still alive on the next line and gets one more
        // update before disable and destroy. Start is not repeated when the node is switched on
        // again.
        parent.Destroy();
        Assert.False(probe.IsDestroyed);
        host.Step();

        Assert.Equal("wake enable start update disable enable update disable destroy", string.Join(' ', probe.Calls));
        Assert.True(probe.Node.IsDestroyed);
        Assert.Empty(host.Runtime.Scenes.Active.Root.Children);
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_others_still_run()
    {
        using var host = new HeadlessHost();
        var healthy = new Probe();
        host.Runtime.Scenes.Active.Add(new Probe { Updating = () => throw new InvalidOperationException("broken") }, healthy);

        host.Step();

        Assert.Contains("update", healthy.Calls);
        Assert.Contains("broken", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_does_not_double_the_updates()
    {
        using var host = new HeadlessHost();
        var probe = new Probe();
        // The tuple assigns from left to right, so the probe is switched off and then on again
        // while its own update is running.
        probe.Updating = () => (probe.Enabled, probe.Enabled) = (false, true);
        probe.Node.SetParent(null);

        host.Step(3);

        Assert.Equal(3, probe.Calls.Count(call => call == "update"));
    }

    [Fact]
    public void What_arrives_late_for_a_destroyed_node_shares_its_fate()
    {
        using var host = new HeadlessHost();
        var node = new Node();
        node.SetParent(null);
        // DestroyNow takes effect at once, so both probes arrive at a dead node. They must end
        // with a cancelled Lifetime without having been woken.
        node.DestroyNow();
        var (child, attached) = (new Probe(), new Probe());

        node.Add(child).Attach(attached);

        Assert.All([child, attached], probe => Assert.True(probe.Lifetime.IsCancellationRequested && probe.Calls is []));
    }

    [Fact]
    public void World_poses_follow_the_parents_and_can_be_kept_across_a_move()
    {
        var child = new Node { LocalPosition = Vector3.UnitZ };
        var parent = new Node().Add(child);
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(0, 5, 0), new(0, 90, 0), new(2));
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees about y to (2, 0, 0),
        // then moved up by 5.
        AssertNear(new(2, 5, 0), child.Position);

        var other = new Node { LocalEulerAngles = new(30, 0, 45) }.Add(new Node());
        child.SetParent(other, keepWorldPose: true);
        AssertNear(new(2, 5, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        // The new parent already had a child, so the last place shows that a node is appended.
        Assert.Same(child, other.Children[^1]);
    }

    /// <summary>
    /// At x = 90 and x = 270 the y and z turns share one axis, and the whole turn must come back as
    /// y with z at 0. Angles are compared as plain numbers, so 200 must not return as -160.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(20, 200, 310)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new(x, y, z), Rotation.Euler(x, y, z).ToEuler()) < 0.05f);

    /// <summary>
    /// Straight down is the case where the direction is parallel to the vertical axis, and (1, 2,
    /// -3) shows that the direction need not have length 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, 2, -3)]
    public void Looking_turns_forward_to_the_direction(float x, float y, float z) =>
        AssertNear(Vector3.Normalize(new(x, y, z)), Rotation.Look(new(x, y, z)).Rotate(Vector3.UnitZ));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public Action? Updating { get; set; }

        protected override void OnWake() => Calls.Add("wake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        /// <summary>
        /// Records the call before running the action, so an update that throws is still counted.
        /// </summary>
        protected override void OnUpdate()
        {
            Calls.Add("update");
            Updating?.Invoke();
        }
    }
}
