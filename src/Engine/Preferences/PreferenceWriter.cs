namespace Lumeric.Engine.Preferences;

/// <summary>
/// Writes the store's file on a worker, one whole content after another in the order given. A content that is overtaken
/// while it waits is never written: only the newest is, so the file never goes back to an older state.
/// </summary>
internal sealed class PreferenceWriter(PreferenceFile file)
{
    private readonly Lock gate = new();
    private (long Sequence, byte[] Content)? waiting;
    private long handed;
    private Task last = Task.CompletedTask;
    private volatile SaveFailure? failure;

    /// <summary>Raised on the worker after each write, in order, as soon as the file holds it or the write has failed.</summary>
    public event Action<SaveAttempt>? Written;

    /// <summary>Whether the last write failed, so that the next must be made even if nothing has changed.</summary>
    public bool HasFailed => failure is not null;

    /// <summary>Why the last write failed; null after a success, and before the first write unless the probe failed.</summary>
    public SaveFailure? Failure => failure;

    /// <summary>Only from the game thread.</summary>
    public void Write(byte[] content)
    {
        lock (gate) waiting = (++handed, content);
        last = last.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    /// <summary>Finds out before the first write whether the folder takes one, so that <see cref="Failure"/> says so.</summary>
    public void Probe()
    {
        if (file.TryProbe() is { } exception) failure = file.Describe(exception);
    }

    /// <summary>Returns when everything given has reached the disk, or failed to.</summary>
    public void WaitForAll() => last.Wait();

    private void WriteWaiting()
    {
        (long Sequence, byte[] Content)? next;
        lock (gate) (next, waiting) = (waiting, null);
        if (next is not var (sequence, content)) return;

        var exception = file.TryWrite(content);
        failure = exception is null ? null : file.Describe(exception);
        Written?.Invoke(new SaveAttempt(sequence, content, exception));
    }
}
