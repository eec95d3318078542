/*
 * Draws the first stroke of level 4's solution at the first halt, then captures 32 frames 0.2
 * seconds apart. Time moves on after each capture, so picture 01 is at 0 seconds and picture 32 at
 * 31 * 0.2 = 6.2.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>One flight, five pictures to the second.</summary>
public sealed class FlightShots : ShotSet
{
    private const int Level = 4;
    private const int Pictures = 32;
    private const double Interval = 0.2;

    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        driver.StartLevel(Level);
        driver.MainMode.RunToHalt();
        driver.MainMode.Draw(MapDefinition.Load(Level).Solution[0]);
        for (var picture = 1; picture <= Pictures; picture++)
        {
            album.Capture($"{picture:00}");
            game.Advance(Interval);
        }
    }
}
