/*
 * Checks that one stroke repeated at every zone wins the first level but none from the fourth on.
 */
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Maps;

public sealed class LosingStrokeTests : LevelTest
{
    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(0.75f, 0.3f)]
    [InlineData(0.85f, 0.4f)]
    [InlineData(0.8f, 0.6f)]
    [InlineData(0.9f, 0.85f)]
    public void From_the_fourth_level_on_the_same_line_or_arch_at_every_zone_loses(float width, float height)
    {
        Game.FrameTime = () => 1 / 30f;
        var shares = Enumerable.Range(0, 9).Select(step => step / 8f);
        // A parabola that peaks halfway: at t = 0.5 the factor 4 * t * (1 - t) is 1, so y is 0.07
        // + height.
        var arch = Stroke([.. shares.SelectMany(t => new[] { 0.05f + width * t, 0.07f + 4 * height * t * (1 - t) })]);

        Assert.Equal(Halt.Won, Play(1, [arch]));
        Assert.All(Levels.Skip(3), level => Assert.Equal(Halt.Lost, Play(level, Enumerable.Repeat(arch, 10))));
    }
}
