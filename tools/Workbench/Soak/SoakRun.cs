using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Win;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

/// <summary>
/// One long game in rounds. In each, a <see cref="Monkey"/> makes what trouble it can, and then a <see cref="Pilot"/> has to
/// show that there is still a way on, by winning a level and going home. There the game is counted for leaks.
/// </summary>
public sealed class SoakRun : IDisposable
{
    private const float AdMishapChance = 0.3f;
    private const int ShortestRampage = 10;
    private const int LongestRampage = 90;
    private const int FewestRoundsToJudge = 9;

    // The counts follow different screens and maps, and the models of each new world and car are kept. A few services hold
    // their last callback, and with it one old scene each.
    private static readonly Census Slack = new(
        Objects: 20, ViewObjects: 500, Subscriptions: 2, Tweens: 1, Waits: 1, Remains: 5, GlResources: 0, Kilobytes: 12_000);

    private readonly SoakPlan plan;
    private readonly Random random;
    private readonly Tally tally = new();

    private LeakFinder leaks = new(Slack);
    private FlowWatch flow;
    private Pilot pilot;
    private Monkey monkey;

    public SoakRun(SoakPlan plan)
    {
        this.plan = plan;
        random = new Random(plan.Seed);
        Host = new HeadlessHost(LumericApp.Definition, new() { Seed = plan.Seed, Launch = new() { Enabled = plan.Features } });
        (flow, pilot, monkey) = TakeSeats();
    }

    public HeadlessHost Host { get; }

    public string Summary => $"{tally}; at the end {leaks.Series.LastOrDefault()}";

    /// <exception cref="SoakFault">The run ends at the first.</exception>
    public void Play(TimeSpan length)
    {
        PlayRound();

        // Some things wait for a player's second day. A later restart would hide leaks.
        flow.Dispose();
        Host.Restart(quitFirst: random.Next(2) == 0, whileStopped: () => Host.Clock.Advance(TimeSpan.FromDays(1)));
        (flow, pilot, monkey) = TakeSeats();
        leaks = new(Slack);
        while (Time.Unscaled < length.TotalSeconds) PlayRound();
        if (leaks.Series.Count >= FewestRoundsToJudge) leaks.RequireNoGrowth();
    }

    public void Dispose()
    {
        // Those after the first fault are only its echoes.
        flow.Dispose();
        Host.TakeErrors();
        Host.Dispose();
    }

    private static void CheckOccasion(GameDriver game, IScreenPresenter shown)
    {
        var isDue = shown switch
        {
            WinScreenPresenter => game.MainMode.State is CarWinningState,
            LoseScreenPresenter => game.MainMode.State is CarLoseState,
            GameWinScreenPresenter => game.CarPark.Controller.IsWon,
            _ => true,
        };
        if (!isDue) Log.Error($"{shown.GetType().Name} showed for a level that is no longer there.");
    }

    private (FlowWatch, Pilot, Monkey) TakeSeats()
    {
        if (plan.AdsFail) Host.Resolve<AdScripts>().ForBoth(script => script.MishapChance = AdMishapChance);
        var game = new GameDriver(Host);
        tally.Watch(game);
        game.Get<SignalBus>().Subscribe<ScreenShowSignal>(shown => CheckOccasion(game, shown.ScreenPresenter));
        var newFlow = new FlowWatch(game);
        var newPilot = new Pilot(game, random, newFlow);
        return (newFlow, newPilot, new Monkey(game, newPilot, newFlow, random, tally));
    }

    private void PlayRound()
    {
        monkey.Rampage(random.Next(ShortestRampage, LongestRampage));
        pilot.WinLevel();
        pilot.GoHome();
        Host.ForgetLines();
        leaks.Count();
    }
}
