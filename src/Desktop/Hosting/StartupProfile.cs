using System.Runtime;

namespace Lumeric.Desktop.Hosting;

/// <summary>
/// Notes the code that a start needs, so that the next start prepares it ahead on other cores. The note is only a cache:
/// when it is missing, damaged or from another build, the game starts as it would the first time.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Follows the last start's note, if any, and takes a new one; the runtime writes it as the game ends.</summary>
    public static void Record()
    {
        if (Folder is not { } folder) return;

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>The game's folder among the user's caches, or null when there is none.</summary>
    public static string? Folder => UserFolders.OfThisMachine.Cache;

    /// <summary>Where caches go on Linux. A relative cache home counts as none, and without a home there is no folder.</summary>
    public static string? FolderFor(string? cacheHome, string? home) =>
        UserFolders.For(DesktopSystem.Linux, new(Home: home, CacheHome: cacheHome)).Cache;
}
