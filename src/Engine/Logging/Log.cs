using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Logging;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One entry. Its message is one line, but for an exception's trace, whose further lines begin with a space.</summary>
public readonly record struct LogEntry(Severity Severity, string Message);

/// <summary>
/// The console. It may be written from any thread; the host decides where the lines go. Every message is made one line
/// here (<see cref="LogText"/>), so that nothing a message quotes can pass for an entry of its own.
/// </summary>
public static class Log
{
    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    public static void Exception(Exception exception) => Post(Severity.Error, LogText.Describe(exception));

    /// <summary>Runs a callback whose failure must not stop its caller, and logs that failure.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how the work of a destroyed object ends.
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(Severity severity, string message) => Post(severity, LogText.OneLine(message));

    private static void Post(Severity severity, string message) =>
        Runtime.CurrentOrNull?.Host.WriteLog(new LogEntry(severity, message));
}
