using Lumeric.Engine.Composition;
using EngineLog = Lumeric.Engine.Logging.Log;

namespace Lumeric.Foundation.Logging;

/// <summary>Writes straight through to the engine's console, from any thread.</summary>
public sealed class LogService : ILogService
{
    [Inject]
    public void Init() => Log("--Init Log service!--");

    public void Log(string logContent, LogLevel logLevel = LogLevel.LOG)
    {
        switch (logLevel)
        {
            case LogLevel.LOG:
                EngineLog.Info(logContent);
                break;
            case LogLevel.WARNING:
                EngineLog.Warning(logContent);
                break;
            case LogLevel.ERROR:
                EngineLog.Error(logContent);
                break;
            case LogLevel.EXCEPTION:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(logLevel), logLevel, null);
        }
    }

    public void LogWithColor(string logContent, Color? c = null)
    {
        var (red, green, blue, _) = c ?? Color.White;
        Log($"<color=#{(byte)(red * 255):X2}{(byte)(green * 255):X2}{(byte)(blue * 255):X2}>{logContent}</color>");
    }

    public void Warning(string logContent) => Log(logContent, LogLevel.WARNING);

    public void Error(string logContent) => Log(logContent, LogLevel.ERROR);

    public void Exception(Exception exception) => EngineLog.Exception(exception);

    public void Exception(Exception exception, string message)
    {
        Error(message);
        Exception(exception);
    }
}
