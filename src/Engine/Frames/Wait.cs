using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Frames;

/// <summary>
/// Tasks that the frame loop completes. Pass a component's <see cref="Component.Lifetime"/> to have a wait, and the
/// method that awaits it, end quietly with that component.
/// </summary>
public static class Wait
{
    private static WaitList Waits => Runtime.Current.System<WaitLists>().Update;

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var end = Time.Scaled + seconds;
        return Waits.Add(() => Time.Scaled >= end, cancellation);
    }

    public static Task UnscaledSeconds(double seconds, CancellationToken cancellation = default)
    {
        var end = Time.Unscaled + seconds;
        return Waits.Add(() => Time.Unscaled >= end, cancellation);
    }

    public static Task NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    /// <summary>Ends after the components' late update, before the frame is drawn.</summary>
    public static Task EndOfFrame(CancellationToken cancellation = default) =>
        Runtime.Current.System<WaitLists>().EndOfFrame.Add(() => true, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        var end = Time.FrameCount + count;
        return Waits.Add(() => Time.FrameCount >= end, cancellation);
    }

    /// <summary>Tests the condition at once, then every frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        !cancellation.IsCancellationRequested && condition() ? Task.CompletedTask : Waits.Add(condition, cancellation);

    /// <summary>Runs work on another thread. The task completes on the main one.</summary>
    public static Task<T> OnWorker<T>(Func<T> work) => Runtime.Current.Loop.MainThread.RunOnWorker(work);

    /// <inheritdoc cref="OnWorker{T}"/>
    public static Task OnWorker(Action work) => OnWorker(() =>
    {
        work();
        return true;
    });

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException) Log.Exception(exception);
        }
    }
}
