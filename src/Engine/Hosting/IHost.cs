using System.Globalization;
using Lumeric.Engine.Audio;

namespace Lumeric.Engine.Hosting;

/// <summary>All that the game sees of the machine. Input goes the other way, through <see cref="Runtime.Input"/>.</summary>
public interface IHost
{
    LaunchOptions Options { get; }
    TimeProvider Clock { get; }
    Random Random { get; }

    /// <summary>
    /// The game's area of the window, in pixels. A host that posts its resizes to <see cref="Runtime.Input"/> leaves this
    /// to the runtime, which sets it as it deals them, so that it always matches the pointer's positions.
    /// </summary>
    Vector2 ScreenSize { get; set; }

    /// <summary>The player's language and region. Formatting never uses it.</summary>
    CultureInfo Culture { get; }

    string ContentDirectory { get; }
    string DataDirectory { get; }
    IAudioOutput Audio { get; }
    HttpClient Http { get; }
    bool IsNetworkReachable { get; }

    /// <summary>
    /// Whether this game is the only one of its process, so that threads that no game's code started, such as a sound
    /// driver's, serve it too. A host that runs beside other games, as under a test runner, says no.
    /// </summary>
    bool HasTheProcess => false;

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogEntry entry);
}
