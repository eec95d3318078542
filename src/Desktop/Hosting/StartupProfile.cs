using System.Runtime;
using Lumeric.Engine.Hosting;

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
    public static string? Folder => OperatingSystem.IsWindows()
        ? Under(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), Product.Name, "Cache")
        : FolderFor(Environment.GetEnvironmentVariable("XDG_CACHE_HOME"), Environment.GetEnvironmentVariable("HOME"));

    /// <summary>Where caches go on Unix. A relative cache home counts as none, and without a home there is no folder.</summary>
    public static string? FolderFor(string? cacheHome, string? home) =>
        Under(cacheHome, Product.Name) ?? Under(home, ".cache", Product.Name);

    private static string? Under(string? root, params string[] path) =>
        Path.IsPathRooted(root) ? Path.Combine([root, .. path]) : null;
}
