/*
 * Replays every stored solution under each set of rough conditions, which are applied before the
 * first level starts so that they hold throughout.
 */
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Maps;

public sealed class RoughLevelTests : LevelTest
{
    [Theory]
    [MemberData(nameof(RoughConditions))]
    public void Every_solution_survives_slow_frames_uneven_frames_and_an_unsteady_hand(float shortest, float longest, int? wobble)
    {
        Roughen(shortest, longest, wobble);

        Assert.All(Levels, level => Assert.Equal(Halt.Won, Play(level, SolutionOf(level))));
    }
}
