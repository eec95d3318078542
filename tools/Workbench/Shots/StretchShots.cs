using Lumeric.Engine.Hosting;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>Every car at a zone and stretched in flight, each on another level, so that worlds meet hours and rocks.</summary>
public sealed class StretchShots : ShotSet
{
    private const int FirstLevel = 2;
    private const float TailProgress = 0.35f;

    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        driver.StartLevel();
        foreach (var (index, id) in CarDesigns.Ids.Index())
        {
            driver.Get<CarInventoryController>().CurrentUsedCarId = id;
            driver.StartLevel(FirstLevel + index);
            driver.MainMode.RunToHalt();
            album.CaptureAfter(LevelShots.CameraSettles, $"{id}-at-zone");

            driver.MainMode.Draw(MapDefinition.Load(FirstLevel + index).Solution[0]);
            game.RunUntil(() => driver.MainMode.Car.SplineTail.Percent > TailProgress);
            album.Capture($"{id}-in-flight");
        }
    }
}
