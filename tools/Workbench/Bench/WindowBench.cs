/*
 * Compares the cost of drawn frames with that of empty ones in the same window. For each frame the
 * game calls Draw and then, through Measured, PairWithEmptyFrame; both act only on frames that the
 * stride picks. The pairs gather in one list for the whole run, from which Play cuts out its own
 * level's and Measure later takes the other screens'.
 */
using System.Diagnostics;
using Lumeric.Desktop.Audio;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;
using Lumeric.Workbench.Replays;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>
/// Plays every level in the real window, for the peak of memory and to find each mode's heaviest level. That one is played
/// again with every frame drawn. An empty frame follows each drawn one, so that both meet the same load on the machine.
/// </summary>
internal sealed class WindowBench : IDisposable
{
    /// <summary>
    /// While looking for the heaviest level, one frame in 20 is drawn, which keeps the pass over
    /// all levels short.
    /// </summary>
    private const int SurveyStride = 20;
    /// <summary>
    /// Keeps a screen that was hardly seen from winning by a few odd frames.
    /// </summary>
    private const int FewestFramesOfScreen = 10;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// Waiting for the display's refresh would hide the cost of both frames behind its interval.
    /// </summary>
    private readonly GameWindow window = new(BenchCommand.ScreenSize, waitsForRefresh: false);
    private readonly Speaker speaker = new();
    private readonly List<Pair> pairs = [];
    private readonly MeteredGame game;
    private int stride = SurveyStride;

    private WindowBench()
    {
        game = new MeteredGame(speaker.Output) { Draw = Draw };
        HeadStart.WarmUp([.. LumericApp.Definition.WarmUps, .. LumericApp.Definition.LaterWarmUps]);
        game.Measured += PairWithEmptyFrame;
    }

    /// <summary>
    /// Draw and PairWithEmptyFrame ask this within the same frame and must get the same answer, or
    /// an empty frame would be paired with one that was not drawn. A stride of 20 picks frames 20,
    /// 40 and so on; 1 picks all.
    /// </summary>
    private bool IsFrameDrawn => Time.FrameCount % stride == 0;

    public static void Run()
    {
        using var bench = new WindowBench();
        bench.Measure();
    }

    public void Dispose()
    {
        // The game goes first, because it draws to the window and plays through the speaker.
        game.Dispose();
        speaker.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Each frame is divided by its own empty one before the median is taken, so a slow spell that
    /// hits both cancels out: 6 ms against 2 and 12 against 4 both give 3.
    /// </summary>
    private static double Ratio(IEnumerable<Pair> pairs) => pairs.Select(pair => pair.Frame.Milliseconds / pair.Empty).Median();

    private void Measure()
    {
        Report("rasteriser", window.GraphicsCard);
        // This plays all the levels and so fills the pairs that the screens below are chosen from.
        Report("frame_vs_empty", GameModes.Names.Max(MeasureHeaviestLevel));

        var screen = pairs.Where(pair => !pair.Frame.IsInLevel).GroupBy(pair => pair.Frame.Screen)
            .Where(frames => frames.Count() >= FewestFramesOfScreen).MaxBy(Ratio)!;
        Report("heaviest_screen", screen.Key);
        Report("heaviest_screen_vs_empty", Ratio(screen));

        using var process = Process.GetCurrentProcess();
        Report("peak_rss_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }

    private double MeasureHeaviestLevel(string mode)
    {
        // The mode before this one left the stride at 1.
        stride = SurveyStride;
        var level = GameModes.LevelsOf(mode).MaxBy(level => Ratio(Play(mode, level)));

        stride = 1;
        var frames = Play(mode, level);
        Report($"{mode}_frame_level", level);
        Report($"{mode}_empty_frame_ms", frames.Select(pair => pair.Empty).Median());
        Report($"{mode}_frame_ms", frames.Select(pair => pair.Frame.Milliseconds).Median());
        Report($"{mode}_frame_vs_empty", Ratio(frames));
        return Ratio(frames);
    }

    private List<Pair> Play(string mode, int level)
    {
        var before = pairs.Count;
        game.Play(mode, level);
        return [.. pairs.Skip(before).Where(pair => pair.Frame.IsInLevel)];
    }

    private void Draw(Runtime runtime)
    {
        if (!IsFrameDrawn) return;

        window.ReadEvents(input: null);
        window.Draw(runtime);
    }

    private void PairWithEmptyFrame(FrameCost frame)
    {
        if (!IsFrameDrawn) return;

        var startedAt = Stopwatch.GetTimestamp();
        window.DrawEmpty();
        pairs.Add(new Pair(frame, Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds));
    }

    private readonly record struct Pair(FrameCost Frame, double Empty);
}
