using Lumeric.Engine.Hosting;

namespace Lumeric.Desktop.Hosting;

public enum DesktopSystem
{
    Windows,
    MacOs,
    Linux,
}

/// <summary>
/// The places that a desktop system names for its user, each of which may be missing: the home folder, Windows' roaming and
/// local application data, and the XDG configuration and cache homes.
/// </summary>
public sealed record UserRoots(
    string? Home = null, string? AppData = null, string? LocalAppData = null, string? ConfigHome = null, string? CacheHome = null);

/// <summary>
/// Where the game keeps a player's progress and its caches, in each system's own place. A root that is missing or
/// relative counts as none, so that nothing lands in the working folder; without any, the folder is null.
/// </summary>
public sealed record UserFolders(string? Data, string? Cache)
{
    public static UserFolders OfThisMachine => For(ThisSystem, ThisMachine());

    public static DesktopSystem ThisSystem =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows
        : OperatingSystem.IsMacOS() ? DesktopSystem.MacOs
        : DesktopSystem.Linux;

    public static UserFolders For(DesktopSystem system, UserRoots roots)
    {
        var path = new SystemPath(system);
        return system switch
        {
            DesktopSystem.Windows => new(
                path.Under(roots.AppData, Product.Name),
                path.Under(roots.LocalAppData, Product.Name, "Cache")),
            DesktopSystem.MacOs => new(
                path.Under(roots.Home, "Library", "Application Support", Product.Name),
                path.Under(roots.Home, "Library", "Caches", Product.Name)),
            _ => new(
                path.Under(roots.ConfigHome, Product.Name) ?? path.Under(roots.Home, ".config", Product.Name),
                path.Under(roots.CacheHome, Product.Name) ?? path.Under(roots.Home, ".cache", Product.Name)),
        };
    }

    private static UserRoots ThisMachine()
    {
        // The runtime asks Windows for its known folders, and falls back on the account's entry when HOME is unset.
        string Known(Environment.SpecialFolder folder) =>
            Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

        return OperatingSystem.IsWindows()
            ? new(AppData: Known(Environment.SpecialFolder.ApplicationData),
                LocalAppData: Known(Environment.SpecialFolder.LocalApplicationData))
            : new(Home: Known(Environment.SpecialFolder.UserProfile),
                ConfigHome: Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
                CacheHome: Environment.GetEnvironmentVariable("XDG_CACHE_HOME"));
    }
}
