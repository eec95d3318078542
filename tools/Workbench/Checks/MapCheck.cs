/*
 * Collects the faults of the main mode's map files. Find takes the run of maps that the game
 * counts, from 1 up, reports map files outside that run, then hands each number in it to FaultsOf,
 * which checks the loaded map's solution, direction, dead ends and strokes. The faults come
 * lazily, so a map is loaded only when the caller's enumeration gets to it.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Maps;

namespace Lumeric.Workbench.Checks;

/// <summary>The main mode's maps are numbered without a gap, and each has no dead end and a solution that fits it.</summary>
public sealed class MapCheck : ContentCheck
{
    protected override IEnumerable<string> Find(HeadlessHost game)
    {
        var numbers = Enumerable.Range(1, MapController.CountMaps(game.Runtime.Assets)).ToList();
        // If the count is 3 and a file for map 5 exists, that file is a stray, and its fault names
        // map 4 as the missing one.
        var strays = Content.Files(MapDefinition.Folder, ".json")
            .Where(file => Path.GetFileName(file).StartsWith("Map_", StringComparison.Ordinal))
            .Except(numbers.Select(MapDefinition.FileOf))
            .Select(file => Fault(file, $"is never played, because {MapDefinition.FileOf(numbers.Count + 1)} is missing."));
        return strays.Concat(
            numbers.SelectMany(number => FaultsOf(number).Select(fault => Fault(MapDefinition.FileOf(number), fault))));
    }

    private static IEnumerable<string> FaultsOf(int number)
    {
        if (TryLoad(() => MapDefinition.Load(number)) is not { } map) yield break;

        var zones = map.Zones().Count();
        if (map.Solution.Length != zones) yield return $"has {zones} zones, but a solution of {map.Solution.Length} strokes.";
        if (map.Finish.X <= map.Start.X) yield return "has its finish before its start.";

        foreach (var place in DeadEnds.Of(map))
            yield return $"runs into plain land at [{place.X:0}, {place.Y:0}], where the car would stand for ever.";

        foreach (var (index, stroke) in map.Solution.Index())
        {
            // A stroke without a Daring variant has its Points tested twice, so null needs no case
            // of its own.
            if (!FitsPanel(stroke.Points) || !FitsPanel(stroke.Daring ?? stroke.Points))
                yield return $"stroke {index + 1} needs two or more points, all between [0, 0] and [1, 1].";
        }
    }

    private static bool FitsPanel(Vector2[] points) => points.Length >= 2 && points.All(new Rect(0, 0, 1, 1).Contains);
}
