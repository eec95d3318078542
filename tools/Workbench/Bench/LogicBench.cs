using System.Diagnostics;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Workbench.Replays;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>
/// The game thread without OpenGL. Every level is played once to find each mode's heaviest, which is then played a few more
/// times. The best of those counts, since a busy machine only ever adds time.
/// </summary>
internal static class LogicBench
{
    private const int Repeats = 5;

    public static void Run()
    {
        using var game = new MeteredGame();
        var heaviest = GameModes.Names.Select(mode => MeasureHeaviestLevel(game, mode)).ToList();
        Report("logic_p99_ms", heaviest.Max(level => level.Milliseconds));
        Report("alloc_bytes_per_frame", heaviest.Max(level => level.Bytes));
        Report("replay_speed", heaviest.Min(level => level.Speed));
    }

    private static Result MeasureHeaviestLevel(MeteredGame game, string mode)
    {
        game.Draw = PrepareDrawing;

        // Until its code is fully compiled, the game would make whichever level comes first look the heaviest.
        for (var i = 0; i < Repeats; i++) game.Play(mode, 1);
        var level = GameModes.LevelsOf(mode).MaxBy(level => InLevel(game.Play(mode, level)).Median());

        var runs = Enumerable.Range(0, Repeats).Select(_ => Measure(game, mode, level)).ToList();
        var best = new Result(runs.Min(run => run.Milliseconds), runs.Max(run => run.Bytes), runs.Max(run => run.Speed));
        Report($"{mode}_logic_level", level);
        Report($"{mode}_logic_p99_ms", best.Milliseconds);
        Report($"{mode}_replay_speed", best.Speed);
        return best;
    }

    private static Result Measure(MeteredGame game, string mode, int level)
    {
        game.Draw = PrepareDrawing;
        var frames = game.Play(mode, level);

        game.Draw = null;
        var (clock, gameStart) = (Stopwatch.StartNew(), Time.Unscaled);
        game.Play(mode, level);
        var speed = (Time.Unscaled - gameStart) / clock.Elapsed.TotalSeconds;
        var bytes = frames.Where(frame => frame.IsDriving).Select(frame => (double)frame.Bytes);
        return new Result(InLevel(frames).Percentile(99), bytes.Median(), speed);
    }

    private static IEnumerable<double> InLevel(List<FrameCost> frames) =>
        frames.Where(frame => frame.IsInLevel).Select(frame => frame.Milliseconds);

    /// <summary>What the engine leaves until a renderer asks: the UI's draw list, and meshes and their bounds.</summary>
    private static void PrepareDrawing(Runtime game)
    {
        game.System<UiSystem>().Draw();
        var stage = game.System<Stage>();
        for (var i = 0; i < stage.Renderers.Count; i++)
        {
            if (stage.Camera is { } camera) stage.Renderers[i].FaceCamera(camera);
            _ = stage.Renderers[i].Bounds;
        }
    }

    private sealed record Result(double Milliseconds, double Bytes, double Speed);
}
