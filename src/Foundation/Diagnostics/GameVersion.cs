namespace Lumeric.Foundation.Diagnostics;

public static class GameVersion
{
    /// <summary>Such as "v1.6.3 - Build: 583 - 10/01/2024 17:32:42". The build is the version's fourth number.</summary>
    public static readonly string FullInfo = Describe();

    private static string Describe()
    {
        var assembly = typeof(GameVersion).Assembly;
        var version = assembly.GetName().Version!;

        // A date compiled in would make every build differ from the last.
        var built = File.GetLastWriteTimeUtc(assembly.Location);
        return FormattableString.Invariant($"v{version.ToString(3)} - Build: {version.Revision} - {built:dd/MM/yyyy HH:mm:ss}");
    }
}
