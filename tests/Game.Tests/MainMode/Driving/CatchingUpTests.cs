using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Driving;

public sealed class CatchingUpTests : MainModeTest
{
    [Theory]
    [InlineData(9, 1, 0, Halt.AtZone)]
    [InlineData(9, 1, 1.6f, Halt.AtZone)] // the lift comes down on the tail after the head has passed under it
    [InlineData(9, 1, 2.4f, Halt.AtZone)]
    [InlineData(9, 1, 4.4f, Halt.Lost)] // the lift is coming down in front of the head
    [InlineData(19, 3, 1.6f, Halt.Won)] // the hoist lowers its TNT where the tail is still on its way
    public void A_hazard_that_moves_into_the_path_after_the_stroke_spares_the_tail_behind_a_head_that_got_past(
        int level, int zone, float later, Halt expected)
    {
        Game.FrameTime = () => 1 / 30f;
        var solution = SolutionOf(level);
        Driver.StartLevel(level);
        Assert.Equal(Halt.AtZone, Player.Play(solution.Take(zone - 1)));

        Player.Draw(solution[zone - 1] with { After = solution[zone - 1].After + later });

        Assert.Equal(expected, Player.RunToHalt());
    }
}
