using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Replays;

/// <summary>A mode's levels, and how to play the stored solution of each.</summary>
public interface ILevelReplay
{
    int LevelCount { get; }

    /// <summary>Makes its way to the level from wherever the game is, plays it, and says whether it was won.</summary>
    bool Play(GameDriver game, int level);
}
