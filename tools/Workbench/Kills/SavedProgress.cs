using System.Text.Json;
using Lumeric.Engine.Preferences;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// What a content of <c>prefs.json</c> says of a player's progress: none for a game that has never saved. Lists of names are
/// sorted, as <see cref="Purse"/> shows them.
/// </summary>
public sealed record SavedProgress(int MainLevel, int CarParkLevel, int Coins, string Cars, string Days)
{
    public static readonly SavedProgress None = new(0, 0, 0, "", "");

    private const string Saved = "saved";

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, PreferenceStore.FileName);

    /// <exception cref="JsonException">The file is not a whole save.</exception>
    public static SavedProgress Read(string dataDirectory)
    {
        var path = PathIn(dataDirectory);
        return File.Exists(path) ? Of(SavedRecords.Parse(File.ReadAllText(path))) : None;
    }

    public static SavedProgress Of(SavedRecords saved) =>
        new(saved.MainLevel, saved.CarParkLevel, saved.Coins, saved.Cars, saved.Days);

    /// <summary>
    /// Whether this could have been saved after <paramref name="earlier"/> by a player who never spends: no level, coin,
    /// car or claimed day is taken back.
    /// </summary>
    public bool Follows(SavedProgress earlier) =>
        MainLevel >= earlier.MainLevel && CarParkLevel >= earlier.CarParkLevel && Coins >= earlier.Coins
        && Includes(Cars, earlier.Cars) && Includes(Days, earlier.Days);

    /// <summary>Parses what <see cref="ToLine"/> printed; null for any other line.</summary>
    public static SavedProgress? FromLine(string? line) => line?.Split(' ') is [Saved, var main, var park, var coins, var cars, var days]
        ? new(int.Parse(main), int.Parse(park), int.Parse(coins), cars.Trim('-'), days.Trim('-'))
        : null;

    public string ToLine() => $"{Saved} {MainLevel} {CarParkLevel} {Coins} -{Cars}- -{Days}-";

    public override string ToString() => this == None
        ? "no save"
        : $"level {MainLevel}, park {CarParkLevel}, {Coins} coins, cars {(Cars == "" ? "none" : Cars)}, "
            + $"days claimed {(Days == "" ? "none" : Days)}";

    private static bool Includes(string names, string earlier) =>
        earlier.Split(',', StringSplitOptions.RemoveEmptyEntries).All(names.Split(',').Contains);
}
