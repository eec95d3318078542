namespace Lumeric.Desktop.Rendering;

/// <summary>
/// Which of SDL's video drivers to try for the display of the session that started the game. Left alone, SDL on Linux
/// and the BSDs tries Wayland first even in an X11 session, and the Wayland libraries write their complaint about a
/// missing session straight to the terminal.
/// </summary>
public static class VideoDrivers
{
    public const string SessionHasNone = "";

    // A Wayland session usually serves X11 programs too, so X11 is the second try there.
    private static readonly (string Driver, string Variable)[] Displays = [("wayland", "WAYLAND_DISPLAY"), ("x11", "DISPLAY")];

    /// <returns>
    /// SDL's list of drivers in the order to try them; null to leave the choice to SDL, as on Windows and macOS and where
    /// the player names a driver; <see cref="SessionHasNone"/> where the session has no display.
    /// </returns>
    public static string? ForSession(Func<string, string?> environment, bool choosesByEnvironment)
    {
        if (!choosesByEnvironment || Has("SDL_VIDEO_DRIVER")) return null;

        return string.Join(',', Displays.Where(display => Has(display.Variable)).Select(display => display.Driver));

        bool Has(string name) => !string.IsNullOrEmpty(environment(name));
    }

    /// <inheritdoc cref="ForSession(Func{string, string?}, bool)"/>
    public static string? ForThisSession() =>
        ForSession(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD());
}
