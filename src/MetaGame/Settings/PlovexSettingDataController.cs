/*
 * Fronts two stores: the sound and music levels live in SoundSetting, while the vibration and
 * flashlight flags live in the saved record. On and off are derived from the level for audio, so
 * no separate flag has to be kept in step.
 */
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Settings;

/// <summary>Changes the player's preferences. They take effect at once and are stored with the next save.</summary>
public sealed class PlovexSettingDataController(PlovexUserSettingData settingData, SoundSetting soundSetting)
    : IPlovexControllerData
{
    public bool IsSoundOn => SoundValue > 0;

    public bool IsMusicOn => MusicValue > 0;

    public bool IsVibrationOn => settingData.IsVibrationEnable;

    public bool IsFlashLightOn => settingData.IsFlashLightEnable;

    public float MusicValue => soundSetting.MusicValue.Value;

    public float SoundValue => soundSetting.SoundValue.Value;

    /// <summary>
    /// A level above 0 counts as on, so 0.4 goes to 0 and the next call gives 1, not 0.4.
    /// </summary>
    public void SetSoundOnOff() => SetSoundValue(IsSoundOn ? 0 : 1);

    public void SetMusicOnOff() => SetMusicValue(IsMusicOn ? 0 : 1);

    public void SetMusicValue(float value) => soundSetting.MusicValue.Value = Math.Clamp(value, 0, 1);

    /// <summary>
    /// Out-of-range levels are pulled to the nearest end: 1.5 is stored as 1.
    /// </summary>
    public void SetSoundValue(float value) => soundSetting.SoundValue.Value = Math.Clamp(value, 0, 1);

    public void SetVibrationOnOff() => settingData.IsVibrationEnable = !IsVibrationOn;

    public void SetFlashLightOnOff() => settingData.IsFlashLightEnable = !IsFlashLightOn;
}
