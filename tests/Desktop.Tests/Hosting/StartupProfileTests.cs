/*
 * Checks the folder chosen from a cache path and a home path. An absolute cache path wins; an
 * empty, relative or missing one gives way to .cache under an absolute home, and without either
 * the answer is null.
 */
using Lumeric.Desktop.Hosting;

namespace Lumeric.Desktop.Tests.Hosting;

public sealed class StartupProfileTests
{
    [Theory]
    [InlineData("/cache", "/home/ann", "/cache/Lumeric")]
    [InlineData(null, "/home/ann", "/home/ann/.cache/Lumeric")]
    [InlineData("", "/home/ann", "/home/ann/.cache/Lumeric")]
    [InlineData("cache", "/home/ann", "/home/ann/.cache/Lumeric")]
    [InlineData("/cache", null, "/cache/Lumeric")]
    [InlineData(null, null, null)]
    [InlineData("cache", "home", null)]
    public void The_profile_is_kept_among_the_users_caches_and_never_in_the_working_folder(
        string? cacheHome, string? home, string? expected)
    {
        Assert.Equal(expected, StartupProfile.FolderFor(cacheHome, home));
    }
}
