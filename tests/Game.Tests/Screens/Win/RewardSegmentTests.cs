/*
 * Checks which stretch of levels the progress bar covers, up to the next reward.
 */
using Lumeric.Game.Screens.Win;

namespace Lumeric.Game.Tests.Screens.Win;

public sealed class RewardSegmentTests
{
    [Theory]
    [InlineData(new[] { 5, 10 }, 4, 1, 5, 4 / 5f)]
    [InlineData(new[] { 5, 10 }, 5, 1, 5, 1)]
    [InlineData(new[] { 5, 10 }, 7, 6, 10, 2 / 5f)]
    [InlineData(new[] { 5, 10 }, 12, 11, 5, 2 / 25f)] // round past the last map
    [InlineData(new int[0], 4, 1, 31, 4 / 31f)]
    [InlineData(new[] { 40 }, 4, 1, 31, 4 / 31f)] // out of reach
    public void The_bar_shows_the_way_to_the_next_reward(int[] rewards, int level, int left, int right, float progress)
    {
        // Both ends count: level 7 in 6 to 10 gives 2/5. From 11 round to 5 is 20 + 5 levels, so
        // level 12 gives 2/25.
        var segment = RewardSegment.Around(level, mapCount: 30, rewards.Contains);

        Assert.Equal((left, right, progress), (segment.Left, segment.Right, segment.ProgressAt(level)));
    }
}
