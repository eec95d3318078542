/*
 * Starts each car-park level whose two-digit name the album wants and captures it 1.7 seconds
 * later, so unwanted levels cost no play time; level 7 would be named 07.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>Every car-park level as the player finds it.</summary>
public sealed class CarParkLevelShots : ShotSet
{
    public override void Take(HeadlessHost game, Album album)
    {
        var park = new GameDriver(game).CarPark;
        foreach (var level in ChallengeMapTemplates.Numbers.Where(level => album.Wants($"{level:00}")))
        {
            park.StartLevel(level);
            album.CaptureAfter(1.7, $"{level:00}");
        }
    }
}
