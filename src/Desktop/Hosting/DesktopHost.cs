using System.Globalization;
using Lumeric.Engine.Audio;
using Lumeric.Engine.Hosting;

namespace Lumeric.Desktop.Hosting;

/// <summary>The real machine, as the game sees it.</summary>
internal sealed class DesktopHost(LaunchOptions options, string dataDirectory, IAudioOutput audio) : IHost, IDisposable
{
    private readonly PlayerLog log = new(Path.Combine(dataDirectory, PlayerLog.FileName), Console.Error);
    private readonly Lazy<HttpClient> http = new();

    public LaunchOptions Options => options;
    public TimeProvider Clock => TimeProvider.System;
    public Random Random { get; } = new();
    public Vector2 ScreenSize { get; set; }
    public IAudioOutput Audio => audio;

    // Read now, because the running game makes the invariant culture current.
    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    public string ContentDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public string DataDirectory => dataDirectory;
    public HttpClient Http => http.Value;

    // The ad, analytics and configuration services all live on this machine.
    public bool IsNetworkReachable => true;

    // The executable runs one game, which the sound driver's thread serves too.
    public bool HasTheProcess => true;

    public void WriteLog(LogEntry entry) => log.Write(entry);

    public void Dispose()
    {
        if (http.IsValueCreated) Http.Dispose();
        log.Dispose();
    }
}
