using Lumeric.Desktop.Rendering;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Screens.Home;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Replays;

namespace Lumeric.Workbench.Soak;

/// <summary>
/// Plays and draws the same lap over and over: through each mode's levels without leaving its scene, and then back and forth
/// between the scenes. Every lap ends as the last one did, so far smaller leaks show than in a soak.
/// </summary>
public sealed class EnduranceRun(HeadlessHost host, OffscreenRenderer renderer, Action<string> report)
{
    private const int Laps = 4;
    private const int FramesBetweenDrawings = 150;
    private const int SettleSeconds = 5;

    // Longer than the renderer keeps the buffers of a mesh that it no longer draws.
    private const int SettleDrawings = 400;

    // What is in view differs by a mesh or two from one lap to the next.
    private static readonly Census Slack = new(0, 0, 0, 0, 0, 0, GlResources: 6, Kilobytes: 300);

    private readonly GameDriver game = new(host);

    /// <exception cref="SoakFault">Something grew, or a level was lost.</exception>
    public void Play(int levelsInLap, int returnTripsInLap)
    {
        var frameTime = host.FrameTime;
        host.FrameTime = () =>
        {
            if (Time.FrameCount % FramesBetweenDrawings == 0) renderer.Draw(host.Runtime);
            return frameTime();
        };
        Repeat(GameModes.Main, () =>
        {
            PlayLevels(GameModes.Main, levelsInLap);
            game.StartLevel(1);
            GoHome();
            Visit("ShopButton");
            Visit("SettingButton");
            Visit("btnEvent");
        });
        Repeat(GameModes.Park, () =>
        {
            PlayLevels(GameModes.Park, levelsInLap);
            game.CarPark.StartLevel(1);
        });
        Repeat("scenes", () =>
        {
            for (var trip = 0; trip < returnTripsInLap; trip++)
            {
                GoHome();
                game.CarPark.StartLevel(1);
            }
        });
    }

    private void Repeat(string name, Action playLap)
    {
        var leaks = new LeakFinder(Slack);
        for (var lap = 1; lap <= Laps; lap++)
        {
            playLap();
            host.Advance(SettleSeconds);
            for (var i = 0; i < SettleDrawings; i++) renderer.Draw(host.Runtime);
            host.ForgetLines();
            report($"{name} lap {lap}: {leaks.Count(renderer.CountResources())}");
        }

        leaks.RequireNoGrowth();
    }

    private void PlayLevels(string mode, int count)
    {
        for (var level = 1; level <= count; level++)
        {
            if (!GameModes.Play(game, mode, level)) throw new SoakFault($"The solution of level {level} lost.");
        }
    }

    private void Visit(string button)
    {
        game.Pointer.Tap(button);
        host.RunUntil(() => game.Screen is not HomeScreenPresenter);
        GoHome();
    }

    private void GoHome() => game.Reach<HomeScreenPresenter>("btnHome");
}
