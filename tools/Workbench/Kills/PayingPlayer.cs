using System.Diagnostics;
using Lumeric.Engagement.Quests.Popup;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Suggest;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// The game that is killed after payments: on a new day each start, it claims the daily reward, and at home it buys a car
/// when it can afford one, collects the quests and the event's goals that are done, and then wins levels, taking the
/// multiplier every other time. When a skip is due, it tries to lose each level by diving into the first gap, and skips it. After
/// each payment it prints its kind, and stays idle for a moment, in which it is killed. At the end of each frame in which
/// what the screens show changed, it prints that, and as soon as a write has reached the disk, what the disk now holds.
/// </summary>
public static class PayingPlayer
{
    public const string Paid = "paid";
    public const string Showed = "state";
    public const string OnDisk = "disk";

    public const string Skip = "skip";
    public const string Quest = "quest";
    public const string Event = "event";

    /// <summary>Every car that coins can buy is owned.</summary>
    public const string NothingToBuy = "nothing to buy";

    /// <summary>Both of the event's goals have been paid.</summary>
    public const string EventOver = "event over";

    /// <summary>Quests are on, so that a quest can be collected.</summary>
    public static readonly LaunchOptions Launch = new() { Enabled = [EngagementInstaller.Quests] };

    private static readonly string[] EventGoals = ["Quest5Wins/EarnButton", "Quest10Wins/EarnButton"];

    private const double IdleSeconds = 1;
    private const double AdSeconds = 10;
    private const double SettleSeconds = 2;
    private const double WinScreenSeconds = 10;

    /// <param name="due">The kind of payment that the killer waits for.</param>
    public static int Play(string dataDirectory, int seed, int day, string? due)
    {
        var clock = new ManualClock();
        clock.Advance(TimeSpan.FromDays(day));
        using var host = new HeadlessHost(
            LumericApp.Definition, new() { DataDirectory = dataDirectory, Seed = seed, Clock = clock, Launch = Launch });
        Watch(host);
        var game = new GameDriver(host);
        var pilot = new Pilot(game, new Random(seed));
        ClaimDailyReward(game);
        for (var win = 0; ; win++)
        {
            if (game.Screen is HomeScreenPresenter)
            {
                BuyCarIfAffordable(game);
                CollectQuests(game);
                EarnEventGoals(game);
                if (due == Skip) LoseAndSkip(game);
            }

            pilot.WinLevel();
            TakeWinnings(game, multiply: win % 2 == 1);

            // A skip is tried, and quests and the event pay, from home only.
            if (due is Skip or Quest or Event) pilot.GoHome();
        }
    }

    /// <summary>Waits for the main scene's first screen, and claims the daily reward if it is offered there.</summary>
    private static void ClaimDailyReward(GameDriver game)
    {
        game.Host.RunUntil(() => game.Screen is HomeScreenPresenter or PlayScreenPresenter or PlovexDailyRewardPopupPresenter);
        game.Host.Advance(SettleSeconds);
        if (!TapIfThere(game, "PlovexDailyRewardPopupView/Claim")) return;

        Report(game.Host, "daily-reward");
        game.Host.RunUntil(() => game.Screen is not PlovexDailyRewardPopupPresenter);
    }

    private static void BuyCarIfAffordable(GameDriver game)
    {
        var cars = game.Get<CarInventoryController>();
        var coins = game.Get<PlovexInventoryDataController>().GetCurrencyValue();
        if (float.IsPositiveInfinity(cars.GetMinimumUnOwnedCarPrice())) Console.WriteLine(NothingToBuy);
        if (cars.GetMinimumUnOwnedCarPrice() > coins) return;

        var car = cars.GetAllCarItemData().First(car => car.CurrentStatus != Status.Owned
            && car.ShopBlueprintRecord is { CurrencyID: PlovexInventoryDataController.DefaultSoftCurrencyID } offer
            && offer.Price <= coins);
        game.Pointer.Tap("ShopButton");
        game.WaitFor<CollectionScreenPresenter>();
        game.Host.Advance(1);
        game.Pointer.Tap($"{car.Id}/btnBuyCoin");
        Report(game.Host, "car");
        game.Pointer.Tap("btnHome");
        game.WaitFor<HomeScreenPresenter>();
    }

    private static void CollectQuests(GameDriver game)
    {
        if (!PointerDriver.CanTap("btnHandle")) return;

        game.Pointer.Tap("btnHandle");
        game.WaitFor<PlovexQuestPopupPresenter>();
        game.Host.Advance(SettleSeconds);
        while (TapIfThere(game, "BtnClaim")) Report(game.Host, Quest);
        CloseToHome(game);
    }

    private static void EarnEventGoals(GameDriver game)
    {
        if (game.Get<EventQuestLocalData>().EarnedQuests == (1 << EventGoals.Length) - 1) Console.WriteLine(EventOver);
        if (!PointerDriver.CanTap("btnEvent")) return;

        game.Pointer.Tap("btnEvent");
        game.WaitFor<HalloweenEventPopupPresenter>();
        game.Host.Advance(SettleSeconds);
        foreach (var goal in EventGoals)
        {
            if (TapIfThere(game, goal)) Report(game.Host, Event);
        }

        CloseToHome(game);
    }

    private static void CloseToHome(GameDriver game)
    {
        game.Reach<HomeScreenPresenter>();
        game.Host.Advance(SettleSeconds);
    }

    /// <summary>Plays the level from home, and skips it if the dive loses it; a level that is won goes to the win screen.</summary>
    private static void LoseAndSkip(GameDriver game)
    {
        game.Pointer.Tap("TaptoplayButton");
        var driver = game.MainMode;
        bool IsDrawing() => game.Screen is PlayScreenPresenter && driver.State is CarDrawingState && driver.Panel.IsActiveInScene;

        // Some levels begin by offering a car to try, which is turned down.
        game.Host.RunUntil(() => IsDrawing() || game.Screen is SuggestPopupPresenter);
        if (game.Screen is SuggestPopupPresenter) game.Pointer.Tap("SuggestPopupView/Close");
        game.Host.RunUntil(IsDrawing);
        if (driver.Play([LosingStrokes.IntoTheFirstGap]) is not Halt.Lost) return;

        game.Host.RunUntil(() => game.Screen is LoseScreenPresenter && PointerDriver.CanTap("btnContinue"));
        game.Host.Advance(SettleSeconds);
        var levels = game.Get<PlovexLevelDataController>();
        var (lost, adEnd) = (levels.CurrentLevel, Time.Unscaled + AdSeconds);
        if (!TapIfThere(game, "btnContinue")) return;

        game.Host.RunUntil(() => levels.CurrentLevel != lost || Time.Unscaled > adEnd);
        if (levels.CurrentLevel != lost) Report(game.Host, Skip);
    }

    /// <summary>On either mode's win screen. A win that shows none, as a challenge's, is reported as it stands.</summary>
    private static void TakeWinnings(GameDriver game, bool multiply)
    {
        var end = Time.Unscaled + WinScreenSeconds;
        game.Host.RunUntil(() => game.Screen is LevelWinPresenter || Time.Unscaled > end);
        if (game.Screen is not LevelWinPresenter win) return;

        game.Host.RunUntil(() => PointerDriver.CanTap("btnX2Reward") || PointerDriver.CanTap("btnNext"));
        if (multiply && TapIfThere(game, "btnX2Reward"))
        {
            var adEnd = Time.Unscaled + AdSeconds;
            game.Host.RunUntil(() => game.Screen is not LevelWinPresenter || !win.View.btnX2Reward.Interactable || Time.Unscaled > adEnd);
            game.Host.Advance(1);
            if (!win.View.btnX2Reward.Interactable) Report(game.Host, "multiplier");
        }

        game.Host.RunUntil(() => PointerDriver.CanTap("btnNext") || game.Screen is not LevelWinPresenter);
        if (TapIfThere(game, "btnNext")) Report(game.Host, "Next");
    }

    private static bool TapIfThere(GameDriver game, string button)
    {
        if (!PointerDriver.CanTap(button)) return false;

        game.Pointer.Tap(button);
        return true;
    }

    /// <summary>
    /// Prints what the screens show after each frame that changed it, timed from the frame's start, before which nothing of
    /// it was written; and what each write held as soon as it is on the disk, from the writer's worker.
    /// </summary>
    private static void Watch(HeadlessHost host)
    {
        var started = Stopwatch.GetTimestamp();
        double Now() => Stopwatch.GetElapsedTime(started).TotalSeconds;
        host.Runtime.Preferences.Written += write =>
        {
            if (write.Succeeded) Console.WriteLine(Purse.Saved(write.Content).ToLine(OnDisk, Now()));
        };
        var (frameStart, shown) = (0.0, (Purse?)null);
        host.FrameStarting += () => frameStart = Now();
        host.FrameEnded += () =>
        {
            if (Purse.Showing(host) is not { } purse || purse == shown) return;

            Console.WriteLine((shown = purse).ToLine(Showed, frameStart));
        };
    }

    // The frame of the payment has ended, so the write is on its way. The idle frames leave the kill to come in peace.
    private static void Report(HeadlessHost host, string kind)
    {
        host.Step();
        Console.WriteLine($"{Paid} {kind}");
        for (var idle = Stopwatch.StartNew(); idle.Elapsed.TotalSeconds < IdleSeconds;) host.Step();
    }
}
