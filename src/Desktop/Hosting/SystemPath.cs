namespace Lumeric.Desktop.Hosting;

/// <summary>Paths as a given system writes them, whichever system this process runs on.</summary>
internal readonly struct SystemPath(DesktopSystem system)
{
    private char Separator => system == DesktopSystem.Windows ? '\\' : '/';

    /// <summary>The path below an absolute root, or null when the root is missing or relative.</summary>
    public string? Under(string? root, params string[] names) =>
        IsRooted(root) ? string.Join(Separator, [root.TrimEnd(Separator), .. names]) : null;

    private bool IsRooted([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? path) => system == DesktopSystem.Windows
        ? path is [_, ':', '\\', ..] or ['\\', '\\', ..]
        : path is ['/', ..];
}
