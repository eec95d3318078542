/*
 * Plays the first three levels of each mode in a real window with sound, and reports how many
 * frames passed 50 ms and how long the worst took. MeteredGame times each frame, drawing included,
 * and then raises its event, where this bench reads window events and waits for the next frame's
 * turn.
 */
using Lumeric.Desktop.Audio;
using Lumeric.Desktop.Hosting;
using Lumeric.Desktop.Windowing;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Home;
using Lumeric.Workbench.Replays;
using static Lumeric.Workbench.Bench.Figures;

namespace Lumeric.Workbench.Bench;

/// <summary>The longest frames of a new player's first levels, at their real pace, when nothing has been used yet.</summary>
internal static class HitchBench
{
    private const int Levels = 3;
    private const double HitchMilliseconds = 50;
    private const double SecondsAtHome = 2;

    public static void Run()
    {
        using var window = new GameWindow(BenchCommand.ScreenSize, waitsForRefresh: false);
        using var speaker = new Speaker();
        using var game = new MeteredGame(speaker.Output) { Draw = window.Draw };
        HeadStart.WarmUp([.. LumericApp.Definition.WarmUps, .. LumericApp.Definition.LaterWarmUps]);
        var (host, pacer) = (game.Driver.Host, new FramePacer());
        // The event comes after the frame's cost is taken, so the wait that keeps the real pace
        // adds nothing to the figures.
        game.Measured += _ =>
        {
            window.ReadEvents(input: null);
            pacer.WaitForFrame(host.Runtime.TargetFrameRate);
        };
        game.Driver.WaitFor<HomeScreenPresenter>();
        host.Advance(SecondsAtHome);

        // The list plays each level just once. Left as a lazy query, it would play them all again
        // for every figure below, and no longer cold.
        var frames = GameModes.Names
            .SelectMany(mode => Enumerable.Range(1, Levels).SelectMany(level => game.Play(mode, level)))
            .ToList();
        Report("cold_frames", frames.Count);
        Report("cold_frames_over_50_ms", frames.Count(frame => frame.Milliseconds > HitchMilliseconds));
        Report("cold_worst_frame_ms", frames.Max(frame => frame.Milliseconds));
        Report("cold_worst_driving_frame_ms", frames.Where(frame => frame.IsDriving).Max(frame => frame.Milliseconds));
    }
}
