using System.Diagnostics;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// The game that is killed after payments: on a new day each start, it claims the daily reward, buys a car when it can
/// afford one, and wins levels, taking the multiplier every other time. After each payment it prints its kind and then
/// what the screens show, and stays idle for a moment, in which it is killed.
/// </summary>
public static class PayingPlayer
{
    public const string Paid = "paid";

    /// <summary>Every car that coins can buy is owned.</summary>
    public const string NothingToBuy = "nothing to buy";

    private const double IdleSeconds = 1;
    private const double AdSeconds = 10;
    private const double SettleSeconds = 2;
    private const double WinScreenSeconds = 10;

    public static int Play(string dataDirectory, int seed, int day)
    {
        var clock = new ManualClock();
        clock.Advance(TimeSpan.FromDays(day));
        using var host = new HeadlessHost(LumericApp.Definition, new() { DataDirectory = dataDirectory, Seed = seed, Clock = clock });
        var game = new GameDriver(host);
        var pilot = new Pilot(game, new Random(seed));
        ClaimDailyReward(game);
        for (var win = 0; ; win++)
        {
            if (game.Screen is HomeScreenPresenter) BuyCarIfAffordable(game);
            pilot.WinLevel();
            TakeWinnings(game, multiply: win % 2 == 1);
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

    /// <summary>On either mode's win screen. A win that shows none, as a challenge's, is reported as it stands.</summary>
    private static void TakeWinnings(GameDriver game, bool multiply)
    {
        var end = Time.Unscaled + WinScreenSeconds;
        game.Host.RunUntil(() => game.Screen is LevelWinPresenter || Time.Unscaled > end);
        if (game.Screen is not LevelWinPresenter win)
        {
            Console.WriteLine(Purse.Of(game.Host).ToLine());
            return;
        }

        game.Host.RunUntil(() => PointerDriver.CanTap("btnX2Reward") || PointerDriver.CanTap("btnNext"));
        if (multiply && TapIfThere(game, "btnX2Reward"))
        {
            var adEnd = Time.Unscaled + AdSeconds;
            game.Host.RunUntil(() => game.Screen is LevelWinPresenter && (!win.View.btnX2Reward.Interactable || Time.Unscaled > adEnd));
            game.Host.Advance(1);
            if (!win.View.btnX2Reward.Interactable) Report(game.Host, "multiplier");
        }

        game.Host.RunUntil(() => PointerDriver.CanTap("btnNext") || game.Screen is not LevelWinPresenter);
        if (TapIfThere(game, "btnNext")) Report(game.Host, "Next");
        else Console.WriteLine(Purse.Of(game.Host).ToLine());
    }

    private static bool TapIfThere(GameDriver game, string button)
    {
        if (!PointerDriver.CanTap(button)) return false;

        game.Pointer.Tap(button);
        return true;
    }

    // The frame of the payment has ended, so the write is on its way. The idle frames leave the kill to come in peace.
    private static void Report(HeadlessHost host, string kind)
    {
        host.Step();
        Console.WriteLine($"{Paid} {kind}");
        Console.WriteLine(Purse.Of(host).ToLine());
        for (var idle = Stopwatch.StartNew(); idle.Elapsed.TotalSeconds < IdleSeconds;) host.Step();
    }
}
