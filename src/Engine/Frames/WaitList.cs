namespace Lumeric.Engine.Frames;

/// <summary>The pending waits, polled in one phase of each frame in the order in which they began.</summary>
internal sealed class WaitList
{
    private readonly List<Pending> waits = [];

    public WaitList(FrameLoop loop, FramePhase phase) => loop.Add(phase, Poll);

    public int Count => waits.Count;

    public Task Add(Func<bool> isOver, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested) return Task.FromCanceled(cancellation);

        var wait = new Pending(isOver, cancellation);
        waits.Add(wait);
        return wait.Task;
    }

    private void Poll()
    {
        // Continuations run inside this loop; the waits that they add are first polled in the next frame.
        for (int i = 0, count = waits.Count; i < count; i++) waits[i].Poll();
        waits.RemoveAll(static wait => wait.Task.IsCompleted);
    }

    private sealed class Pending(Func<bool> isOver, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested) SetCanceled(cancellation);
                else if (isOver()) SetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
