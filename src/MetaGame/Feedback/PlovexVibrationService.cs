/*
 * Passes haptic requests on to the device only while the player's vibration setting is on, which
 * is read at each call.
 */
using Lumeric.MetaGame.Settings;

namespace Lumeric.MetaGame.Feedback;

public sealed class PlovexVibrationService(PlovexSettingDataController settings, IHaptics haptics) : IVibrationService
{
    public void PlayPresetType(VibrationPresetType vibrationPresetType)
    {
        // Stands before the range check because None is a defined value that must not reach the
        // device. An undefined value thus throws only while vibration is on.
        if (!settings.IsVibrationOn || vibrationPresetType == VibrationPresetType.None) return;
        if (!Enum.IsDefined(vibrationPresetType)) throw new ArgumentOutOfRangeException(nameof(vibrationPresetType));
        haptics.PlayPreset(vibrationPresetType);
    }

    public void PlayEmphasis(float amplitude, float frequency)
    {
        if (settings.IsVibrationOn) haptics.PlayEmphasis(amplitude, frequency);
    }

    public void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (settings.IsVibrationOn) haptics.PlayConstant(amplitude, frequency, duration);
    }
}
