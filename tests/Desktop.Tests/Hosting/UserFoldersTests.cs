/*
 * Checks where progress and caches go on each desktop system, given the root paths that the
 * environment offers. The system is an argument and not the one running, so Windows paths must
 * come out right on Linux too, whatever the local path separator.
 */
using Lumeric.Desktop.Hosting;

namespace Lumeric.Desktop.Tests.Hosting;

public sealed class UserFoldersTests
{
    /// <summary>
    /// Each row gives the system, its roots, then the expected data and cache folders. A relative
    /// root counts as missing, and one missing root does not spoil the other folder: a Windows
    /// LocalAppData of "AppData" gives no cache while the data folder stands. Roots that end in a
    /// separator, such as "/", must not get a second one.
    /// </summary>
    public static TheoryData<DesktopSystem, UserRoots, string?, string?> Systems => new()
    {
        {
            DesktopSystem.Windows, new(AppData: @"C:\Users\Zoë Ørsted\AppData\Roaming", LocalAppData: @"C:\Users\Zoë Ørsted\AppData\Local"),
            @"C:\Users\Zoë Ørsted\AppData\Roaming\Lumeric", @"C:\Users\Zoë Ørsted\AppData\Local\Lumeric\Cache"
        },
        { DesktopSystem.Windows, new(AppData: @"\\server\profiles\ann\", LocalAppData: "AppData"), @"\\server\profiles\ann\Lumeric", null },
        { DesktopSystem.Windows, new(Home: "/home/ann", ConfigHome: "/home/ann/.config"), null, null },
        {
            DesktopSystem.MacOs, new(Home: "/Users/Zoë Ørsted", ConfigHome: "/elsewhere", CacheHome: "/elsewhere"),
            "/Users/Zoë Ørsted/Library/Application Support/Lumeric", "/Users/Zoë Ørsted/Library/Caches/Lumeric"
        },
        { DesktopSystem.MacOs, new(Home: "Users/ann"), null, null },
        { DesktopSystem.Linux, new(Home: "/home/Zoë Ørsted"), "/home/Zoë Ørsted/.config/Lumeric", "/home/Zoë Ørsted/.cache/Lumeric" },
        { DesktopSystem.Linux, new(Home: "/home/ann", ConfigHome: "/etc/ann", CacheHome: "/var/cache/ann"), "/etc/ann/Lumeric", "/var/cache/ann/Lumeric" },
        { DesktopSystem.Linux, new(Home: "/home/ann", ConfigHome: "config", CacheHome: ""), "/home/ann/.config/Lumeric", "/home/ann/.cache/Lumeric" },
        { DesktopSystem.Linux, new(Home: "/", AppData: @"C:\Users\ann"), "/.config/Lumeric", "/.cache/Lumeric" },
        { DesktopSystem.Linux, new(), null, null },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void Progress_and_caches_go_where_each_system_keeps_them_and_never_into_the_working_folder(
        DesktopSystem system, UserRoots roots, string? data, string? cache)
    {
        Assert.Equal(new UserFolders(data, cache), UserFolders.For(system, roots));
    }
}
