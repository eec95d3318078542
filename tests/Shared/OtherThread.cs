namespace Lumeric.Tests.Shared;

/// <summary>Runs work on a thread of its own and waits for it. A task could be inlined on the waiting thread.</summary>
public static class OtherThread
{
    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        var thread = new Thread(() => result = work()) { Name = "Other" };
        thread.Start();
        thread.Join();
        return result;
    }

    /// <summary>What each call throws on the other thread, in order; null where one returns.</summary>
    public static Exception?[] Throws(params Action[] calls) =>
        Run(() => Array.ConvertAll(calls, call => Record.Exception(call)));
}
