namespace Lumeric.Foundation.Logging;

public enum LogLevel
{
    LOG = 1,
    WARNING = 2,
    ERROR = 3,
    EXCEPTION = 4,
}

/// <summary>The log as services receive it.</summary>
public interface ILogService
{
    /// <summary>Writes nothing at <see cref="LogLevel.EXCEPTION"/>: that level needs an exception.</summary>
    void Log(string logContent, LogLevel logLevel = LogLevel.LOG);

    /// <summary>Writes an ordinary line inside a colour tag, white by default.</summary>
    void LogWithColor(string logContent, Color? c = null);

    void Warning(string logContent);

    void Error(string logContent);

    void Exception(Exception exception);

    void Exception(Exception exception, string message);
}
