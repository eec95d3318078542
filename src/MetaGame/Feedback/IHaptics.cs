namespace Lumeric.MetaGame.Feedback;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PlayPreset(VibrationPresetType preset);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float duration);
}

/// <summary>A device that has nothing to vibrate with.</summary>
public sealed class NoHaptics : IHaptics
{
    public void PlayPreset(VibrationPresetType preset) { }

    public void PlayEmphasis(float amplitude, float frequency) { }

    public void PlayConstant(float amplitude, float frequency, float duration) { }
}
