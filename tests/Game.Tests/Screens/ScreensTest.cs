using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens;

/// <summary>For tests that make their way from screen to screen, at a player's pace.</summary>
public abstract class ScreensTest : WholeGameTest
{
    private const double InterstitialInterval = 15;

    protected int SpawnedMap => int.Parse(Game.Lines.Last(line => line.Message.StartsWith("Spawn map: ")).Message.Split(' ')[^1]);

    /// <summary>Starts the game and waits for its home screen, as a player who has come as far as a level.</summary>
    protected void StartAtHome(bool ads = false, int level = 1)
    {
        if (ads) Enable(LocalAdsInstaller.Feature);

        // The driver comes first, because it times strokes from the spawning of the map.
        Driver.Host.RunUntil(() => SceneDirector.CurrentSceneName == PlayScenes.Main);
        MainLevels.SelectLevel(level);
        WaitFor<HomeScreenPresenter>();
    }

    /// <summary>Waits until a screen is on top, with no animation or ad in the way.</summary>
    protected T WaitFor<T>() where T : class, IScreenPresenter
    {
        Game.RunUntil(() => Driver.Screen is T && PointerDriver.TappableButtons().Any(IsOnCurrentScreen), what: typeof(T).Name);
        Game.Advance(0.5);
        return Assert.IsType<T>(Driver.Screen);

        bool IsOnCurrentScreen(Button button) => button.Node.IsWithin(Driver.Screen!.CurrentTransform);
    }

    /// <summary>Lets enough time pass for the next interstitial to be shown.</summary>
    protected void OutwaitAdPacing() => Game.Advance(InterstitialInterval);

    protected void Play()
    {
        Tap("TaptoplayButton");
        Game.RunUntil(() => Driver.Screen is not HomeScreenPresenter);
    }

    /// <summary>Wins the running level, and answers the coins collected in it.</summary>
    protected int Win()
    {
        WaitFor<PlayScreenPresenter>();
        Assert.Equal(Halt.Won, Player.Play(MapDefinition.Load(SpawnedMap).Solution));
        WaitFor<WinScreenPresenter>();
        return EarnedCoins;
    }

    protected void LoseFirstLevel()
    {
        Assert.Equal(Halt.Lost, Player.Play([LosingStrokes.IntoTheFirstGap]));
        WaitFor<LoseScreenPresenter>();
    }

    /// <summary>Starts the game again, as far as its home screen. Without a value, the key is left out.</summary>
    protected void RestartWithRemoteValue(string key, string? value)
    {
        var config = value is null ? "{}" : $$"""{ "{{key}}": "{{value}}" }""";
        Restart(whileStopped: () => File.WriteAllText(Path.Combine(Game.DataDirectory, "remote-config.json"), config));
        Tap("PlovexDailyRewardPopupView/Claim");
        WaitFor<HomeScreenPresenter>();
    }

    protected void OwnEveryCar()
    {
        foreach (var car in Cars.GetAllCarItemData()) car.CurrentStatus = PlovexItemData.Status.Owned;
    }
}
