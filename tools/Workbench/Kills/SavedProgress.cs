using System.Text.Json;
using System.Text.Json.Nodes;
using Lumeric.Engine.Preferences;

namespace Lumeric.Workbench.Kills;

/// <summary>What a data folder's <c>prefs.json</c> says of a player's progress: none for a game that has never saved.</summary>
public sealed record SavedProgress(int MainLevel, int CarParkLevel, int Coins)
{
    public static readonly SavedProgress None = new(0, 0, 0);

    private const string Saved = "saved";

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, PreferenceStore.FileName);

    /// <exception cref="JsonException">The file is not a whole save.</exception>
    public static SavedProgress Read(string dataDirectory)
    {
        var path = PathIn(dataDirectory);
        if (!File.Exists(path)) return None;

        var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        return new(
            Record(values, "PlovexUserLevelData")?["CurrentLevel"]?.GetValue<int>() ?? 0,
            Record(values, "PlovexCarParkLevelData")?["CurrentLevel"]?.GetValue<int>() ?? 0,
            Record(values, "PlovexInventoryData")?["IDToCurrencyData"]?["Coin"]?["Value"]?.GetValue<int>() ?? 0);
    }

    /// <summary>Whether this could have been saved after <paramref name="earlier"/>: no level is taken back.</summary>
    public bool Follows(SavedProgress earlier) => MainLevel >= earlier.MainLevel && CarParkLevel >= earlier.CarParkLevel;

    /// <summary>Parses what <see cref="ToLine"/> printed; null for any other line.</summary>
    public static SavedProgress? FromLine(string? line) =>
        line?.Split(' ') is [Saved, var main, var park, var coins] ? new(int.Parse(main), int.Parse(park), int.Parse(coins)) : null;

    public string ToLine() => $"{Saved} {MainLevel} {CarParkLevel} {Coins}";

    public override string ToString() => this == None ? "no save" : $"level {MainLevel}, park {CarParkLevel}, {Coins} coins";

    private static JsonNode? Record(JsonObject values, string name) =>
        values[$"LD-{name}"] is { } text ? JsonNode.Parse(text.GetValue<string>()) : null;
}
