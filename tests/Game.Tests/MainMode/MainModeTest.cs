using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode;

/// <summary>For tests that play the main mode's levels.</summary>
public abstract class MainModeTest : WholeGameTest
{
    protected static SolutionStroke[] SolutionOf(int level) => MapDefinition.Load(level).Solution;

    /// <summary>A stroke through x, y pairs, each a share of the drawing area.</summary>
    protected static SolutionStroke Stroke(params float[] coordinates) =>
        new() { Points = [.. coordinates.Chunk(2).Select(point => new Vector2(point))] };

    protected void DriveToFirstZone(int level)
    {
        Driver.StartLevel(level);
        Assert.Equal(Halt.AtZone, Player.RunToHalt());
    }
}
