using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Preferences;

/// <summary>Another game holds the data folder, so that two never save over each other.</summary>
public sealed class DataFolderInUseException(string directory, Exception? cause = null)
    : StartupException($"Another game is already using the data folder {directory}.", cause)
{
    public string Directory => directory;
}
