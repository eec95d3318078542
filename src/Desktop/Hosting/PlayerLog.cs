namespace Lumeric.Desktop.Hosting;

/// <summary>
/// Keeps every console line of this run in a file, and passes errors on to the terminal. The last run's file is kept as
/// <see cref="PreviousFileName"/>, so that a run that was killed can be read after the restart. Neither is touched before
/// the first line, so a second game that is refused the data folder leaves the log of the first alone.
/// </summary>
public sealed class PlayerLog(string path, TextWriter terminal) : IDisposable
{
    public const string FileName = "player.log";
    public const string PreviousFileName = "player-prev.log";

    private readonly Lock gate = new();
    private TextWriter? file;

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Severity == Severity.Error) terminal.WriteLine(entry.Message);
            try
            {
                file ??= Open();
                file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                terminal.WriteLine($"The log cannot be written: {fault.Message}");
                file = TextWriter.Null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = TextWriter.Null;
        }
    }

    private StreamWriter Open()
    {
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, PreviousFileName), overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // This run's log is worth having without the last one's.
        }

        return new(path) { AutoFlush = true };
    }
}
