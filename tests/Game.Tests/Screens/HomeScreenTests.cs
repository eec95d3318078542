/*
 * Runs a ScreensRig per test through what can be reached from home: the car park, music, the
 * garage dot, settings and the popup shown when the network is gone. The rig supplies taps, waits
 * and restarts, and its Host controls simulated time and connectivity. Tests that restart resolve
 * their services afterwards, so they read the state the new run has loaded.
 */
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Settings;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens;

public sealed class HomeScreenTests
{
    /// <summary>
    /// The rows fix the limit from both sides: 5 is closed and 6 open by default, level 2 is enough
    /// when the remote value is 2, level 6 is not when it is 9, and text that is no number falls
    /// back to the default.
    /// </summary>
    [Theory]
    [InlineData(5, null, false)]
    [InlineData(6, null, true)]
    [InlineData(2, "2", true)]
    [InlineData(6, "9", false)]
    [InlineData(6, "soon", true)]
    public void The_car_park_opens_at_the_remotely_configured_level(int level, string? remote, bool isOpen)
    {
        using var game = new ScreensRig(level: level);

        game.RestartWithRemoteValue(GameRemoteConfig.RemoteConfigKey, remote);

        Assert.Equal(isOpen, PointerDriver.CanTap("btnChallenge"));
    }

    /// <summary>
    /// A null remote value stands for the untouched default, under which music plays, so sound has
    /// to be switched off explicitly.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("false", false)]
    public void Music_plays_unless_remote_configuration_has_switched_sound_off(string? remote, bool plays)
    {
        using var game = new ScreensRig();

        game.RestartWithRemoteValue(nameof(PlovexFeatureConfig.IsSFXEnable), remote);

        Assert.Equal(plays, game.Host.Resolve<IAudioService>().IsPlayingPlayList());
    }

    [Fact]
    public void The_garage_has_a_dot_only_while_there_is_a_car_to_buy_or_to_try()
    {
        using var game = new ScreensRig();
        // The price is read from the item's shop record, so the boundary checks of price - 1 and
        // price hold if the car's price changes.
        var price = game.Inventory.GetItemData("TaxiCar").ShopBlueprintRecord!.Price;

        Assert.False(HasDotAfter(() => game.Inventory.UpdateCurrency(price - 1)));
        Assert.True(HasDotAfter(() => game.Inventory.UpdateCurrency(price)));
        Assert.True(HasDotAfter(() => game.Cars.OwnCar("TaxiCar")));
        Assert.False(HasDotAfter(() => game.Cars.UseCar("TaxiCar")));

        // With no car left to buy, even a million coins must not bring the dot back.
        game.OwnEveryCar();
        Assert.False(HasDotAfter(() => game.Inventory.UpdateCurrency(1_000_000)));

        // Going through the shop makes home appear again after the change, and the dot is read
        // from that fresh appearance.
        bool HasDotAfter(Action change)
        {
            game.Tap("ShopButton");
            change();
            game.Tap("btnHome");
            return game.WaitFor<HomeScreenPresenter>().View.icoNotify.Node.IsActive;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_setting_outlasts_a_restart_and_the_back_key_closes_nothing(bool ads)
    {
        using var game = new ScreensRig(ads);
        game.Host.Resolve<ScreenManager>().EnableBackToClose(true);
        game.Tap("SettingButton");
        game.WaitFor<PlovexSettingPopupPresenter>();
        // The key must have no effect although closing by it was enabled, as the next taps are on
        // buttons inside the same popup.
        new PointerDriver(game.Host).PressKey(Key.Escape);

        game.Tap("MusicButton");
        game.Tap("Close");
        game.WaitFor<HomeScreenPresenter>();
        // The restart drops what is in memory, so the settings compared below must have been
        // saved.
        game.Host.Restart();
        game.Host.RunUntil(() => game.Current is HomeScreenPresenter);

        var settings = game.Host.Resolve<PlovexSettingDataController>();
        Assert.Equal((false, true), (settings.IsMusicOn, settings.IsSoundOn));
    }

    [Fact]
    public void Without_a_connection_the_level_waits_behind_a_popup_that_reconnects_by_itself()
    {
        using var game = new ScreensRig();
        game.Host.IsNetworkReachable = false;
        game.Host.Advance(15);
        game.Play();

        // The popup must still be on top after 12 more seconds offline, with the level's replay
        // button out of reach behind it.
        game.Host.Advance(12);
        Assert.IsType<ConnectErrorPopupPresenter>(game.Current);
        Assert.False(PointerDriver.CanTap("btnReplay"));

        // Nothing is tapped from here on, so the play screen can appear only if the popup
        // reconnects on its own.
        game.Host.IsNetworkReachable = true;
        game.WaitFor<PlayScreenPresenter>();
        Assert.Equal(Halt.AtZone, game.Driver.RunToHalt());
    }

    [Fact]
    public void A_second_outage_puts_the_popup_over_the_screen_that_found_it_too()
    {
        using var game = new ScreensRig();
        // The two rounds start on different screens, home and then the level, so the popup has to
        // show over both. The 15 seconds at the end of a round give it time to close before the
        // next outage.
        foreach (var button in (string[])["TaptoplayButton", "btnHome"])
        {
            game.Host.IsNetworkReachable = false;
            game.Host.Advance(3);
            game.Tap(button);
            game.WaitFor<ConnectErrorPopupPresenter>();
            game.Host.IsNetworkReachable = true;
            game.Host.Advance(15);
        }

        game.WaitFor<HomeScreenPresenter>();
        Assert.False(PointerDriver.CanTap("btnReplay"));
    }
}
