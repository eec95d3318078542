/*
 * Runs the movers in a bare headless host for a set time and compares their positions with ones
 * worked out by hand.
 */
using Lumeric.Game.MainMode.Movers;

namespace Lumeric.Game.Tests.MainMode.Movers;

public sealed class MoverTests
{
    /// <summary>
    /// One way takes 2 s and the round trip 4 s, so 1 s and 3 s both find the mover at the middle
    /// waypoint, and 40 s is ten full rounds.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 3)]
    [InlineData(2, 8, 0)]
    [InlineData(3, 4, 3)]
    [InlineData(40, 0, 0)]
    public void A_mover_goes_through_its_waypoints_and_back_for_ever(float seconds, float x, float y)
    {
        using var host = new HeadlessHost();
        Node[] waypoints = [new() { LocalPosition = new(4, 3, 0) }, new() { LocalPosition = new(8, 0, 0) }];
        var mover = new AutoMove(waypoints, duration: 2);
        mover.Node.SetParent(null);

        host.Advance(seconds);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, 0), mover.Node.Position), 0.15f);
    }

    [Fact]
    public void A_follower_rides_on_a_turning_target_in_the_same_frame()
    {
        using var host = new HeadlessHost { FrameTime = () => 0.1f };
        var arm = new AutoRotate { Speed = 90 };
        var follower =
            new AutoFollow { Target = arm, OffsetPosition = new Vector3(2, 0, 0), OffsetRotation = new Vector3(0, 0, 45) };
        follower.Object = follower;
        // The follower is added ahead of the arm, so it must not rely on that order to see the
        // arm's latest turn.
        host.Runtime.Scenes.Active.Add(follower, arm);

        host.Step(10);

        // Ten steps of 0.1 s at 90 degrees a second make a quarter turn: the offset (2, 0) swings
        // to (0, 2), and the angle is 90 + 45 = 135.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), follower.Node.Position), 0.001f);
        Assert.Equal(135, follower.Node.EulerAngles.Z, 0.01f);
    }
}
