/*
 * Hooks each button to a controller method, then repaints all three switches from the settings
 * after a click, so they show the stored state.
 */
using Lumeric.MetaGame.Controls;

namespace Lumeric.MetaGame.Settings;

/// <summary>Ties three switches to the player's settings.</summary>
internal sealed class SettingSwitches(
    PlovexSettingDataController settings,
    PlovexOnOffButton sound,
    PlovexOnOffButton music,
    PlovexOnOffButton vibration)
{
    /// <summary>
    /// Call once for a set of buttons: a second call adds more handlers, and one click would then
    /// flip a setting twice.
    /// </summary>
    public void Listen()
    {
        sound.Button.Clicked += () => Toggle(settings.SetSoundOnOff);
        music.Button.Clicked += () => Toggle(settings.SetMusicOnOff);
        vibration.Button.Clicked += () => Toggle(settings.SetVibrationOnOff);
    }

    public void Refresh()
    {
        sound.SetOnOff(settings.IsSoundOn);
        music.SetOnOff(settings.IsMusicOn);
        vibration.SetOnOff(settings.IsVibrationOn);
    }

    private void Toggle(Action toggle)
    {
        toggle();
        Refresh();
    }
}
