/*
 * Plays a random walk of cuts on each car-park board in a headless game and times them one by one.
 * The samples of all boards are pooled before the median and 99th percentile are taken. The random
 * source has a fixed seed and runs on from board to board, so each run of the bench cuts the same
 * points.
 */
using System.Diagnostics;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.Composition;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Replays;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>Scribbles over every car-park board, and times each cut until the meshes are ready to draw.</summary>
internal static class BoardBench
{
    private const int CutsPerBoard = 600;
    private const float ShortestMove = 0.15f;
    private const float LongestMove = 1;
    private const float SharpestTurn = 0.7f;

    public static void Run()
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        var (park, random) = (new GameDriver(host).CarPark, new Random(1));
        List<double> cuts = [];
        foreach (var level in GameModes.LevelsOf(GameModes.Park))
        {
            park.StartLevel(level);
            var clipper = park.Map.RuntimeCircleClipper;
            Renderer[] batches = [.. clipper.Terrain.Node.GetComponentsInChildren<Renderer>()];
            foreach (var point in Scribble(random).Take(CutsPerBoard))
            {
                var startedAt = Stopwatch.GetTimestamp();
                clipper.Clipper(point.WithZ(BoardLayout.DrawingZ));
                // Reading the bounds makes the renderers finish the work that a cut leaves until
                // they are asked, so it must stay before the clock is read.
                foreach (var batch in batches) _ = batch.Bounds;
                cuts.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
            }
        }

        Report("board_cut_median_ms", cuts.Median());
        Report("board_cut_p99_ms", cuts.Percentile(99));
    }

    private static IEnumerable<Vector2> Scribble(Random random)
    {
        var (point, heading) = (Vector2.Zero, 0f);
        while (true)
        {
            // A sample of 0 turns by -0.7 radians, 0.5 goes straight on, and values near 1 turn by
            // almost 0.7.
            heading += SharpestTurn * (2 * random.NextSingle() - 1);
            var length = float.Lerp(ShortestMove, LongestMove, random.NextSingle());
            var move = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * length;
            // A move that would leave the board is dropped but its turn is kept, so the walk
            // swings round until a move fits. The sequence has no end: the caller must limit it.
            if (BoardLayout.Area.Contains(point + move)) yield return point += move;
        }
    }
}
