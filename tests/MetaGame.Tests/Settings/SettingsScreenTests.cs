/*
 * Drives three ways to change sound, music and vibration: a popup behind the gear, a popup with
 * sliding switches and a drop-down on the home screen. Taps go through button names, and results
 * are read both from the setting controller and from the buttons, which must agree.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Settings;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Settings;

public sealed class SettingsScreenTests : MetaGameTest
{
    /// <summary>
    /// Each row switches one setting off and expects the other two to stay on.
    /// </summary>
    [Theory]
    [InlineData("SoundButton", false, true, true)]
    [InlineData("MusicButton", true, false, true)]
    [InlineData("VibrationButton", true, true, false)]
    public void The_gear_opens_a_popup_that_switches_a_setting_and_can_be_closed(
        string button, bool sound, bool music, bool vibration)
    {
        Game.Open<PlovexHomeTapToPlayScreenPresenter>();
        Game.Tap("SettingButton");

        // The view name in front picks the button inside the popup.
        Game.Tap($"PlovexSettingPopupView/{button}");

        var view = Game.Presenter<PlovexSettingPopupPresenter>().View;
        Assert.Equal((sound, music, vibration), (Game.Settings.IsSoundOn, Game.Settings.IsMusicOn, Game.Settings.IsVibrationOn));
        Assert.Equal((sound, music, vibration), (view.SoundButton.IsOn, view.MusicButton.IsOn, view.VibrationButton.IsOn));
        Game.Tap("Close");
        Game.WaitFor<PlovexHomeTapToPlayScreenPresenter>();
    }

    [Fact]
    public void The_sliding_switches_show_and_change_the_settings()
    {
        // Music is off before the popup opens, so its switch must take the stored state and not a
        // default.
        Game.Settings.SetMusicOnOff();
        var view = Game.Open<PlovexBlendButtonSettingPopupPresenter>().View;
        Assert.Equal((true, false), (view.BtnSound.IsOn, view.BtnMusic.IsOn));

        Game.Tap("BtnMusic");
        Game.Tap("BtnVibration");
        Game.Tap("Close");
        Game.WaitForNoScreen();

        // Music is back on after its second switch, and the untouched sound stays on.
        Assert.Equal((true, true, false), (Game.Settings.IsSoundOn, Game.Settings.IsMusicOn, Game.Settings.IsVibrationOn));
    }

    [Fact]
    public void The_drop_down_ignores_clicks_while_it_moves()
    {
        var gear = Game.Open<PlovexHomeSimpleScreenPresenter>().View.SettingButtonView;

        foreach (var isDropped in (bool[])[true, false, true])
        {
            Game.Tap("SettingButton");
            // This tap lands while the menu is moving. If it counted, it would undo the first one
            // and the round would end in the wrong state.
            Game.Tap("SettingButton");
            Game.Host.Advance(1);
            Assert.Equal(isDropped, gear.IsDropped);
            Assert.Equal(isDropped, PointerDriver.CanTap("MusicButton"));
        }

        // The third round left the menu dropped, so its buttons can be reached.
        Game.Tap("MusicButton");
        Assert.False(Game.Settings.IsMusicOn);
        Assert.False(gear.MusicButton.IsOn);
    }
}

file static class Steps
{
    extension(MetaGameRig game)
    {
        public PlovexSettingDataController Settings => game.Get<PlovexSettingDataController>();
    }
}
