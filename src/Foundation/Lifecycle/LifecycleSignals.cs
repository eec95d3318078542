namespace Lumeric.Foundation.Lifecycle;

/// <summary>The game went to the background or came back.</summary>
public sealed class ApplicationPauseSignal(bool pauseStatus)
{
    public bool PauseStatus = pauseStatus;
}

/// <summary>Follows the pause signal when the game comes back.</summary>
public sealed class UpdateTimeAfterFocusSignal
{
    /// <summary>Seconds spent in the background; never negative.</summary>
    public double MinimizeTime;
}

/// <summary>The game is quitting. Records are saved after this.</summary>
public sealed class ApplicationQuitSignal;
