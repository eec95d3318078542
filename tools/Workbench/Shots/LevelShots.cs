/*
 * Captures each drawing zone of the main mode with its solution stroke traced but not yet
 * released. At every zone the game runs to its halt, the camera settles, and the release after the
 * picture lets play go on to the next zone.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>Every drawing zone of the main mode, with its solution drawn on the panel.</summary>
public sealed class LevelShots : ShotSet
{
    internal const double CameraSettles = 1.5;

    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        for (var level = 1; level <= MapController.CountMaps(game.Runtime.Assets); level++)
        {
            var strokes = MapDefinition.Load(level).Solution;
            var names = Enumerable.Range(1, strokes.Length).Select(zone => $"{level:00}-zone-{zone}").ToList();
            // A level is skipped only if none of its zones is wanted. Otherwise all its strokes
            // are played, as a later zone is reached through the earlier ones.
            if (!names.Exists(album.Wants)) continue;

            driver.StartLevel(level);
            foreach (var (stroke, name) in strokes.Zip(names))
            {
                driver.MainMode.RunToHalt();
                game.Advance(CameraSettles);
                driver.MainMode.Trace(stroke.Points);
                album.Capture(name);
                driver.MainMode.Release(stroke);
            }

            driver.MainMode.RunToHalt();
        }
    }
}
