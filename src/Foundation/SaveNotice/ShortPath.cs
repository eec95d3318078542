namespace Lumeric.Foundation.SaveNotice;

/// <summary>
/// A folder's path made short enough for one line by putting "…" in place of folders in its middle. The root and as many
/// of the last folders as fit stay, since those are what a player looks for. Both '/' and '\' separate folders.
/// </summary>
public static class ShortPath
{
    public const string Ellipsis = "…";

    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>The path itself if it fits, else the longest shortening of it that does.</summary>
    /// <param name="fits">Whether a text fits; a shorter end of the same text must fit whenever a longer one does.</param>
    public static string Fit(string path, Func<string, bool> fits)
    {
        if (fits(path)) return path;

        // The root is the first folder with the separators before it: "/home", "C:", "\\server".
        var rootEnd = path.IndexOfAny(Separators, path.Length - path.TrimStart(Separators).Length);
        if (rootEnd < 0) return EndThatFits(Ellipsis, path, fits) ?? Ellipsis;

        // Each cut drops one folder more, from the one after the root on; a separator at the very end leaves nothing.
        var lead = path[..(rootEnd + 1)] + Ellipsis;
        for (var cut = rootEnd + 1; cut < path.Length - 1; cut++)
        {
            if (Separators.Contains(path[cut]) && fits(lead + path[cut..])) return lead + path[cut..];
        }

        // Even the last folder's name alone is too long, so it loses its beginning too.
        return EndThatFits(lead, path[(rootEnd + 1)..], fits) ?? EndThatFits(Ellipsis, path, fits) ?? Ellipsis;
    }

    /// <summary><paramref name="lead"/> before the longest end of <paramref name="text"/> that fits with it, if any does.</summary>
    private static string? EndThatFits(string lead, string text, Func<string, bool> fits)
    {
        // A longer end never fits better, so halving finds the longest.
        var (fitting, failing) = (0, text.Length);
        while (failing - fitting > 1)
        {
            var middle = (fitting + failing) / 2;
            if (fits(lead + text[^middle..])) fitting = middle;
            else failing = middle;
        }

        return fitting > 0 ? lead + text[^fitting..] : null;
    }
}
