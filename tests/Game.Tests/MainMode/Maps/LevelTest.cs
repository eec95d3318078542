/*
 * Gives derived tests the range of levels, counted from the labelled assets so that an added map
 * is covered without a change here, and a way to play one.
 */
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Maps;

/// <summary>For tests that play every level of the main mode.</summary>
public abstract class LevelTest : MainModeTest
{
    protected int LevelCount => Game.Runtime.Assets.KeysWithLabel(MapDefinition.Folder).Count();

    protected IEnumerable<int> Levels => Enumerable.Range(1, LevelCount);

    protected Node MapNode => Game.Resolve<MapController>().CurrentMap!.Node;

    protected Halt Play(int level, IEnumerable<SolutionStroke> strokes)
    {
        // Starting afresh keeps the result independent of where the last play halted.
        Driver.StartLevel(level);
        return Player.Play(strokes);
    }
}
