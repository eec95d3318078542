namespace Lumeric.Tests.Shared;

/// <summary>
/// Runs work on this thread as code that no game flows into, as a host's own code is, and then goes on with the caller's
/// game. A game created there stands beside the caller's on one thread, so that the caller's code can call into it.
/// </summary>
public static class NoGame
{
    private static readonly ExecutionContext Unflowed = Capture();

    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        ExecutionContext.Run(Unflowed, _ => result = work(), null);
        return result;
    }

    // A thread started without the caller's context has none of its own.
    private static ExecutionContext Capture()
    {
        ExecutionContext? captured = null;
        var thread = new Thread(() => captured = ExecutionContext.Capture());
        thread.UnsafeStart();
        thread.Join();
        return captured!;
    }
}
