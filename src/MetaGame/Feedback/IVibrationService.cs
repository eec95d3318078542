/*
 * Names the haptic presets and declares the calls that play a preset or a freely chosen vibration.
 */
namespace Lumeric.MetaGame.Feedback;

public enum VibrationPresetType
{
    /// <summary>
    /// Being -1, it leaves 0 to Selection, which an unset field therefore means.
    /// </summary>
    None = -1,
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>Haptic feedback, silent while the player has vibration switched off.</summary>
public interface IVibrationService
{
    void PlayPresetType(VibrationPresetType vibrationPresetType);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float duration);
}
