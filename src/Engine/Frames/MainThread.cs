using System.Collections.Concurrent;

namespace Lumeric.Engine.Frames;

/// <summary>Brings every awaited task back to the game thread.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private int runningWorkers;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Only what is there now: work that posts itself again must not hold up the frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(work, static work => work.Callback(work.State));
    }

    public Task<T> RunOnWorker<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        Interlocked.Increment(ref runningWorkers);
        Task.Run(work).ContinueWith(
            finished =>
            {
                Post(_ => completion.SetFromTask(finished), null);
                Interlocked.Decrement(ref runningWorkers);
            },
            TaskScheduler.Default);
        return completion.Task;
    }

    public void WaitForWorkers() => SpinWait.SpinUntil(() => Volatile.Read(ref runningWorkers) == 0);
}
