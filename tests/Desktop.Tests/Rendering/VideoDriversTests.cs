/*
 * Checks which SDL video drivers are named for a session, from variables served by a dictionary so
 * that the real environment plays no part. Empty variables count as unset, and Wayland comes
 * before X11 when both are there.
 */
using Lumeric.Desktop.Rendering;

namespace Lumeric.Desktop.Tests.Rendering;

public sealed class VideoDriversTests
{
    [Theory]
    [InlineData(":0", null, null, "x11")]
    [InlineData(null, "wayland-0", null, "wayland")]
    [InlineData(":0", "wayland-0", null, "wayland,x11")]
    [InlineData(null, null, null, "")]
    [InlineData("", "", null, "")]
    [InlineData(null, null, "kmsdrm", null)] // the player's own choice
    public void The_driver_is_the_one_that_the_session_has(string? display, string? wayland, string? named, string? expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
            ["SDL_VIDEO_DRIVER"] = named,
        };

        // An empty string means that no display was found, while null means that no choice is made
        // here.
        Assert.Equal(expected, VideoDrivers.ForSession(name => environment.GetValueOrDefault(name), choosesByEnvironment: true));
        Assert.Null(VideoDrivers.ForSession(name => environment.GetValueOrDefault(name), choosesByEnvironment: false));
    }
}
