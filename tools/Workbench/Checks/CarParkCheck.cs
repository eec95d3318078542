/*
 * Checks the table against the maps, the map files against the table, and then each map's stored
 * solution against its cars. Find yields faults as it meets them and goes on, so one run names
 * them all; FaultsOf does the same within a single map.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;

namespace Lumeric.Workbench.Checks;

/// <summary>The car park's table and maps match row for map, and each map has a solution that fits it.</summary>
public sealed class CarParkCheck : ContentCheck
{
    private const string Table = "BlueprintData/ChallengeBlueprint.csv";

    protected override IEnumerable<string> Find(HeadlessHost game)
    {
        var rows = game.Resolve<ChallengeBlueprint>().Values.ToList();
        foreach (var (index, row) in rows.Index())
        {
            // Levels count from 1 without gaps, so the row at index 2 must be numbered 3.
            if (row.Level != index + 1) yield return Fault(Table, $"row {index + 1} is numbered {row.Level}.");

            // The key made from the row's place and the one written in the row may be the same,
            // and a missing map is then reported once.
            foreach (var key in new[] { ChallengeMapDefinition.KeyOf(index + 1), row.TemplateName }.Distinct())
            {
                if (!game.Runtime.Assets.Contains<Template>(key))
                    yield return Fault(Table, $"level {row.Level} has no map \"{key}\".");
            }
        }

        var files = Enumerable.Range(1, rows.Count).Select(ChallengeMapDefinition.FileOf);
        foreach (var stray in Content.Files(ChallengeMapDefinition.Folder, ".json").Except(files))
            yield return Fault(stray, $"is never played, because {Table} has no row for it.");

        foreach (var number in ChallengeMapTemplates.Numbers)
        {
            foreach (var fault in FaultsOf(number)) yield return Fault(ChallengeMapDefinition.FileOf(number), fault);
        }
    }

    private static IEnumerable<string> FaultsOf(int number)
    {
        if (TryLoad(() => ChallengeMapDefinition.Load(number)) is not { } map) yield break;

        // Only strokes with two or more points, all on the board, go on to the cars' check, so its
        // first and last points exist.
        var strokes = map.Solution.Where(stroke => stroke.Length >= 2 && stroke.All(BoardLayout.Area.Contains)).ToList();
        if (strokes.Count < map.Solution.Length) yield return "every stroke needs two or more points, all on the board.";

        foreach (var (index, car) in map.Cars.Index())
        {
            // Start and spot may be met by different strokes, so a route drawn in several parts
            // passes. Direction counts: a stroke must begin at the start, and one must end at the
            // spot.
            if (!strokes.Exists(stroke => IsNear(stroke[0], car.Start))
                || !strokes.Exists(stroke => IsNear(stroke[^1], car.Spot)))
                yield return $"its solution does not lead car {index + 1} from its start to its spot.";
        }
    }

    /// <summary>
    /// A distance of exactly the radius is already too far.
    /// </summary>
    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < DrawLineMode2Controller.Radius;
}
