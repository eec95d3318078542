/*
 * Replays car park levels: starts the level asked for, plays its stored solution and passes on
 * whether that won.
 */
using Lumeric.Game.CarPark.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Replays;

public sealed class CarParkReplay : ILevelReplay
{
    public int LevelCount => ChallengeMapTemplates.Numbers.Count();

    public bool Play(GameDriver game, int level)
    {
        game.CarPark.StartLevel(level);
        return game.CarPark.Play(game.CarPark.SolutionOf(level));
    }
}
