namespace Lumeric.Desktop.Hosting;

/// <summary>
/// Keeps every console line of this run in a file, and passes errors on to the terminal. The last run's file is kept as
/// <see cref="PreviousFileName"/>, so that a run that was killed can be read after the restart. Neither is touched before
/// the first line, so a second game that is refused the data folder leaves the log of the first alone. A file that cannot
/// be written, as on a full disk, is reported once and tried again with each line, so that the log goes on once it can.
/// </summary>
public sealed class PlayerLog(string path, TextWriter terminal) : IDisposable
{
    public const string FileName = "player.log";
    public const string PreviousFileName = "player-prev.log";

    private readonly Lock gate = new();
    private TextWriter? file;
    private bool hasOpened;
    private bool isFailing;

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Severity == Severity.Error) terminal.WriteLine(entry.Message);
            try
            {
                file ??= Open();
                file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}");
                isFailing = false;
            }
            catch (Exception fault) when (IsFileError(fault))
            {
                if (!isFailing) terminal.WriteLine($"The log cannot be written: {fault.Message}");
                isFailing = true;
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
            file = TextWriter.Null;
        }
    }

    private static bool IsFileError(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception fault) when (IsFileError(fault))
        {
            // What a failed write left in the buffer cannot be written either.
        }

        file = null;
    }

    private StreamWriter Open()
    {
        if (hasOpened) return Reopen();

        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, PreviousFileName), overwrite: true);
        }
        catch (Exception fault) when (IsFileError(fault))
        {
            // This run's log is worth having without the last one's.
        }

        var opened = new StreamWriter(path) { AutoFlush = true };
        hasOpened = true;
        return opened;
    }

    // A full disk may have taken part of the last line, and the next entry must not be glued to that part.
    private StreamWriter Reopen()
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write);
        var isLineCut = stream.Length > 0 && LastByte(path) != '\n';
        var reopened = new StreamWriter(stream) { AutoFlush = true };
        if (isLineCut) reopened.WriteLine();
        return reopened;
    }

    private static int LastByte(string path)
    {
        using var reading = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        reading.Seek(-1, SeekOrigin.End);
        return reading.ReadByte();
    }
}
