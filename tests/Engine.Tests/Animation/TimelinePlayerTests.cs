/*
 * Checks that a play raises Stopped exactly once however it ends, and which pose it leaves behind.
 */
using Lumeric.Engine.Animation;

namespace Lumeric.Engine.Tests.Animation;

public sealed class TimelinePlayerTests
{
    [Theory]
    [InlineData("runs out", 1)]
    [InlineData("is inactive", 1)]
    [InlineData("was removed", 1)]
    [InlineData("is disabled", 0)]
    [InlineData("is destroyed", 0)]
    public void A_play_ends_in_one_stop(string fate, float lastPose)
    {
        using var host = new HeadlessHost();
        // The pose starts at -1, which no row expects, so a play that never applies a pose fails.
        var (pose, stops) = (-1f, 0);
        var player = new TimelinePlayer(Timeline.Of(1, progress => pose = progress));
        player.Stopped += _ => stops++;
        player.Node.SetParent(null);
        player.Node.SetActive(fate != "is inactive");
        if (fate == "was removed") player.Remove();

        // Without an active, attached player the play still lands on the final pose.
        player.Play();
        if (fate == "is disabled") player.Enabled = false;
        if (fate == "is destroyed") player.Node.DestroyNow();
        host.Advance(2);

        Assert.Equal((1, lastPose), (stops, pose));
    }
}
