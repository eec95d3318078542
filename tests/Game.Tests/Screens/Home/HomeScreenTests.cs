/*
 * Checks what the home screen offers in a given state: the car park button, the music, the garage
 * dot and the settings popup. Remote values and settings are checked across a restart, while the
 * dot is checked by going to the shop and back. After a restart, services are resolved anew
 * through Game.
 */
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Settings;

namespace Lumeric.Game.Tests.Screens.Home;

public sealed class HomeScreenTests : ScreensTest
{
    /// <summary>
    /// Without a remote value the car park opens at level 6, so 5 is closed. A remote 2 or 9 moves
    /// that limit, and "soon", which is no number, leaves it at 6.
    /// </summary>
    [Theory]
    [InlineData(5, null, false)]
    [InlineData(6, null, true)]
    [InlineData(2, "2", true)]
    [InlineData(6, "9", false)]
    [InlineData(6, "soon", true)]
    public void The_car_park_opens_at_the_remotely_configured_level(int level, string? remote, bool isOpen)
    {
        StartAtHome(level: level);

        RestartWithRemoteValue(GameRemoteConfig.RemoteConfigKey, remote);

        Assert.Equal(isOpen, PointerDriver.CanTap("btnChallenge"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("false", false)]
    public void Music_plays_unless_remote_configuration_has_switched_sound_off(string? remote, bool plays)
    {
        StartAtHome();

        RestartWithRemoteValue(nameof(PlovexFeatureConfig.IsSFXEnable), remote);

        Assert.Equal(plays, Game.Resolve<IAudioService>().IsPlayingPlayList());
    }

    [Fact]
    public void The_garage_has_a_dot_only_while_there_is_a_car_to_buy_or_to_try()
    {
        StartAtHome();
        var price = Inventory.GetItemData("TaxiCar").ShopBlueprintRecord!.Price;

        // The steps build on each other: one coin short gives no dot, the exact price gives one,
        // an owned but unused car keeps it, and using the car clears it.
        Assert.False(HasDotAfter(() => Inventory.UpdateCurrency(price - 1)));
        Assert.True(HasDotAfter(() => Inventory.UpdateCurrency(price)));
        Assert.True(HasDotAfter(() => Cars.OwnCar("TaxiCar")));
        Assert.False(HasDotAfter(() => Cars.UseCar("TaxiCar")));

        OwnEveryCar();
        Assert.False(HasDotAfter(() => Inventory.UpdateCurrency(1_000_000)));

        // The change is made while the shop is open, so the dot is read from a home screen that
        // has been shown again since.
        bool HasDotAfter(Action change)
        {
            Tap("ShopButton");
            change();
            Tap("btnHome");
            return WaitFor<HomeScreenPresenter>().View.icoNotify.Node.IsActive;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_setting_outlasts_a_restart_and_the_back_key_closes_nothing(bool ads)
    {
        StartAtHome(ads);
        Game.Resolve<ScreenManager>().EnableBackToClose(true);
        Tap("SettingButton");
        WaitFor<PlovexSettingPopupPresenter>();
        // Escape is pressed with back-to-close enabled, and the tap on MusicButton that follows
        // needs the popup to be still open.
        Driver.Pointer.PressKey(Key.Escape);

        Tap("MusicButton");
        Tap("Close");
        WaitFor<HomeScreenPresenter>();
        Restart();
        Game.RunUntil(() => Driver.Screen is HomeScreenPresenter);

        var settings = Game.Resolve<PlovexSettingDataController>();
        // Music is off and sound still on, so the tap changed one setting and the restart kept it.
        Assert.Equal((false, true), (settings.IsMusicOn, settings.IsSoundOn));
    }
}
