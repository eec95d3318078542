using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Settings;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Settings;

public sealed class SettingsScreenTests
{
    [Theory]
    [InlineData("SoundButton", false, true, true)]
    [InlineData("MusicButton", true, false, true)]
    [InlineData("VibrationButton", true, true, false)]
    public void The_gear_opens_a_popup_that_switches_a_setting_and_can_be_closed(
        string button, bool sound, bool music, bool vibration)
    {
        using var game = new MetaGameRig();
        game.Open<PlovexHomeTapToPlayScreenPresenter>();
        game.Tap("SettingButton");

        game.Tap($"PlovexSettingPopupView/{button}");

        var view = game.Host.Run(game.Screens.GetScreen<PlovexSettingPopupPresenter>()).View;
        Assert.Equal((sound, music, vibration), (game.Settings.IsSoundOn, game.Settings.IsMusicOn, game.Settings.IsVibrationOn));
        Assert.Equal((sound, music, vibration), (view.SoundButton.IsOn, view.MusicButton.IsOn, view.VibrationButton.IsOn));
        game.Tap("Close");
        game.WaitFor<PlovexHomeTapToPlayScreenPresenter>();
    }

    [Fact]
    public void The_sliding_switches_show_and_change_the_settings()
    {
        using var game = new MetaGameRig();
        game.Settings.SetMusicOnOff();
        var view = game.Open<PlovexBlendButtonSettingPopupPresenter>().View;
        Assert.Equal((true, false), (view.BtnSound.IsOn, view.BtnMusic.IsOn));

        game.Tap("BtnMusic");
        game.Tap("BtnVibration");
        game.Tap("Close");
        game.WaitForNoScreen();

        Assert.Equal((true, true, false), (game.Settings.IsSoundOn, game.Settings.IsMusicOn, game.Settings.IsVibrationOn));
    }

    [Fact]
    public void The_drop_down_ignores_clicks_while_it_moves()
    {
        using var game = new MetaGameRig();
        var gear = game.Open<PlovexHomeSimpleScreenPresenter>().View.SettingButtonView;

        foreach (var isDropped in (bool[])[true, false, true])
        {
            game.Tap("SettingButton");
            game.Tap("SettingButton");
            game.Host.Advance(1);
            Assert.Equal(isDropped, gear.IsDropped);
            Assert.Equal(isDropped, PointerDriver.CanTap("MusicButton"));
        }

        game.Tap("MusicButton");
        Assert.False(game.Settings.IsMusicOn);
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
