/*
 * Runs a load once and keeps its outcome: a function from Start in the next frame or sooner, a
 * task from Follow when it ends, both through Run.
 */
namespace Lumeric.Engine.Assets;

/// <summary>The state that the handles of one load share.</summary>
internal sealed class AssetOperation
{
    /// <summary>
    /// Null once run, and while a followed task is pending, when Run does nothing.
    /// </summary>
    private Func<object?>? load;

    public AssetStatus Status { get; private set; }
    public object? Result { get; private set; }
    public Exception? Error { get; private set; }
    public bool IsReleased { get; set; }
    public List<Action> Handlers { get; } = [];

    public static AssetOperation Start(Func<object?> load)
    {
        var operation = new AssetOperation { load = load };
        operation.RunAfter(Wait.NextFrame()).Forget();
        return operation;
    }

    public static AssetOperation Follow<T>(Task<T> work)
    {
        var operation = new AssetOperation();
        FollowAsync().Forget();
        return operation;

        async Task FollowAsync()
        {
            // SuppressThrowing needs the non-generic Task, hence the cast; GetResult rethrows a
            // failure inside Run, which records it.
            await ((Task)work).ConfigureAwait(
                ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
            operation.load = () => work.GetAwaiter().GetResult();
            operation.Run();
        }
    }

    public void Run()
    {
        if (load is not { } work) return;
        // Cleared first, so the next-frame call after a blocking one does not load again.
        load = null;
        try
        {
            Result = work();
            Status = AssetStatus.Succeeded;
        }
        catch (Exception exception)
        {
            Error = exception;
            Status = AssetStatus.Failed;
        }

        // The status is already final, so OnCompleted calls a newcomer at once and leaves this
        // list unchanged.
        foreach (var handler in Handlers) Log.Guard(handler);
        Handlers.Clear();
    }

    private async Task RunAfter(Task wait)
    {
        await wait;
        Run();
    }
}
