/*
 * Replays main mode levels from their stored solutions; a run counts as won only if it halts with
 * Halt.Won.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Game.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Replays;

public sealed class MainModeReplay : ILevelReplay
{
    public int LevelCount => MapController.CountMaps(Runtime.Current.Assets);

    public bool Play(GameDriver game, int level)
    {
        game.StartLevel(level);
        return game.MainMode.Play(game.MainMode.SolutionOf(level)) == Halt.Won;
    }
}
