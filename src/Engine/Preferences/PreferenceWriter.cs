namespace Lumeric.Engine.Preferences;

/// <summary>
/// Writes the store's file on a worker, one whole content after another in the order given. A content that is overtaken
/// while it waits is never written: only the newest is, so the file never goes back to an older state.
/// </summary>
internal sealed class PreferenceWriter(PreferenceFile file)
{
    private readonly Lock gate = new();
    private byte[]? waiting;
    private Task last = Task.CompletedTask;
    private volatile bool hasFailed;

    /// <summary>Whether the last write failed, so that the next must be made even if nothing has changed.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>Only from the game thread.</summary>
    public void Write(byte[] content)
    {
        lock (gate) waiting = content;
        last = last.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    /// <summary>Returns when everything given has reached the disk, or failed to.</summary>
    public void WaitForAll() => last.Wait();

    private void WriteWaiting()
    {
        byte[]? content;
        lock (gate) (content, waiting) = (waiting, null);
        if (content is not null) hasFailed = !file.TryWrite(content);
    }
}
