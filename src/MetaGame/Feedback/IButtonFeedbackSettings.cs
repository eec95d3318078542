namespace Lumeric.MetaGame.Feedback;

/// <summary>How every button answers a click. Read at each click and each first showing, so that a change counts at once.</summary>
public interface IButtonFeedbackSettings
{
    VibrationPresetType VibrationPreset { get; }

    /// <summary>The sound's key; empty for none.</summary>
    string ClickSound { get; }

    bool ScaleOnClick { get; }
}
