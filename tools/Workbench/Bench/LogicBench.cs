using System.Diagnostics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>The game thread without OpenGL. Every level is played once to find each mode's heaviest, which is then measured.</summary>
internal static class LogicBench
{
    private const int Repeats = 5;

    public static void Run()
    {
        using var game = new MeteredGame(PrepareDrawing);
        var heaviest = MeteredGame.Modes.Select(mode => Measure(game, mode)).ToList();
        Report("logic_p99_ms", heaviest.Max(level => level.Milliseconds));
        Report("alloc_bytes_per_frame", heaviest.Max(level => level.Bytes));
        Report("replay_speed", heaviest.Min(level => level.Speed));
    }

    private static (double Milliseconds, double Bytes, double Speed) Measure(MeteredGame game, string mode)
    {
        var level = MeteredGame.LevelsOf(mode).MaxBy(level => InLevel(game.Play(mode, level)).Median());

        var (clock, gameStart) = (Stopwatch.StartNew(), Time.Unscaled);
        var frames = Enumerable.Range(0, Repeats).SelectMany(_ => game.Play(mode, level)).ToList();
        var speed = (Time.Unscaled - gameStart) / clock.Elapsed.TotalSeconds;
        var milliseconds = InLevel(frames).Percentile(99);
        Report($"{mode}_logic_level", level);
        Report($"{mode}_logic_median_ms", InLevel(frames).Median());
        Report($"{mode}_logic_p99_ms", milliseconds);
        return (milliseconds, frames.Where(frame => frame.IsDriving).Select(frame => (double)frame.Bytes).Median(), speed);
    }

    private static IEnumerable<double> InLevel(List<FrameCost> frames) =>
        frames.Where(frame => frame.IsInLevel).Select(frame => frame.Milliseconds);

    /// <summary>What the engine leaves until a renderer asks: the UI's draw list, and meshes and their bounds.</summary>
    private static void PrepareDrawing()
    {
        UiSystem.Current.Draw();
        var stage = Stage.Current;
        for (var i = 0; i < stage.Renderers.Count; i++)
        {
            if (stage.Camera is { } camera) stage.Renderers[i].FaceCamera(camera);
            _ = stage.Renderers[i].Bounds;
        }
    }
}
