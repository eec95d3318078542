using Lumeric.Desktop.Windowing;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;

namespace Lumeric.Desktop.Hosting;

/// <summary>What the player sees of a game that cannot start, besides its line on the terminal.</summary>
public static class StartupFailure
{
    /// <summary>
    /// Brings the game that holds the data folder to the front, or else says why in a dialog, unless the run is
    /// <see cref="Unattended"/>.
    /// </summary>
    public static void Tell(StartupException reason)
    {
        if (reason is DataFolderInUseException inUse && FolderDoorbell.RingAt(inUse.Directory)) return;
        if (!Unattended.IsSo) FailureDialog.Show(reason.Message);
    }
}
