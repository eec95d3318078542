using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens;

/// <summary>The whole game at its home screen, for a player who has come as far as a given level.</summary>
internal sealed class ScreensRig : IDisposable
{
    private const double InterstitialInterval = 15;

    private static readonly SolutionStroke IntoTheFirstGap = new()
    {
        Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.27f, 0.75f), new(0.3f, 0.1f)],
    };

    public ScreensRig(bool ads = false, int level = 1, HeadlessOptions? options = null)
    {
        options = (options ?? new()) with { Launch = new() { Enabled = ads ? ["ads"] : [] } };
        Host = new HeadlessHost(LumericApp.Definition, options);
        try
        {
            Driver = new GameDriver(Host).MainMode;
            Host.RunUntil(() => SceneDirector.CurrentSceneName == MainScene.Name);
            Levels.SelectLevel(level);
            WaitFor<HomeScreenPresenter>();
        }
        catch
        {
            // A game left running would fail every later test too.
            Host.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public MainModeDriver Driver { get; }

    public PlovexLevelDataController Levels => Host.Resolve<PlovexLevelDataController>();

    public PlovexInventoryDataController Inventory => Host.Resolve<PlovexInventoryDataController>();

    public CarInventoryController Cars => Host.Resolve<CarInventoryController>();

    public int Coins => Inventory.GetCurrencyValue();

    public IScreenPresenter? Current => Host.Resolve<IScreenManager>().CurrentActiveScreen.CurrentValue;

    /// <summary>Every text on the current screen.</summary>
    public IEnumerable<string> Texts => Current!.CurrentTransform.GetComponentsInChildren<Label>().Select(label => label.Text);

    public int SpawnedMap => int.Parse(Host.Lines.Last(line => line.Message.StartsWith("Spawn map: ")).Message.Split(' ')[^1]);

    public void Tap(string button) => new PointerDriver(Host).Tap(button);

    /// <summary>Waits until a screen is on top, with no animation or ad in the way.</summary>
    public T WaitFor<T>() where T : class, IScreenPresenter
    {
        Host.RunUntil(() => Current is T && PointerDriver.TappableButtons().Any(IsOnCurrentScreen), what: typeof(T).Name);
        Host.Advance(0.5);
        return Assert.IsType<T>(Current);

        bool IsOnCurrentScreen(Button button) => button.Node.IsWithin(Current!.CurrentTransform);
    }

    /// <summary>A list that collects every signal of a class from now on.</summary>
    public List<T> Record<T>()
    {
        List<T> signals = [];
        Host.Resolve<SignalBus>().Subscribe<T>(signals.Add);
        return signals;
    }

    /// <summary>Lets enough time pass for the next interstitial to be shown.</summary>
    public void OutwaitAdPacing() => Host.Advance(InterstitialInterval);

    public void Play()
    {
        Tap("TaptoplayButton");
        Host.RunUntil(() => Current is not HomeScreenPresenter);
    }

    /// <summary>Wins the running level, and answers the coins collected in it.</summary>
    public int Win()
    {
        WaitFor<PlayScreenPresenter>();
        Assert.Equal(Halt.Won, Driver.Play(MapDefinition.Load(SpawnedMap).Solution));
        WaitFor<WinScreenPresenter>();
        return Host.Resolve<CacheLocalData>().EarnedCoin;
    }

    public void LoseFirstLevel()
    {
        Assert.Equal(Halt.Lost, Driver.Play([IntoTheFirstGap]));
        WaitFor<LoseScreenPresenter>();
    }

    /// <summary>Starts the game again, as far as its home screen. Without a value, the key is left out.</summary>
    public void RestartWithRemoteValue(string key, string? value)
    {
        var config = value is null ? "{}" : $$"""{ "{{key}}": "{{value}}" }""";
        Host.Restart(whileStopped: () => File.WriteAllText(Path.Combine(Host.DataDirectory, "remote-config.json"), config));
        Tap("PlovexDailyRewardPopupView/Claim");
        WaitFor<HomeScreenPresenter>();
    }

    public void OwnEveryCar()
    {
        foreach (var car in Cars.GetAllCarItemData()) car.CurrentStatus = PlovexItemData.Status.Owned;
    }

    public void Dispose() => Host.Dispose();
}
