using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Lumeric.Services.Ads.Settings;

/// <summary>
/// A named place where an ad can show. Placements are equal by name, so one read from a file finds its namesake.
/// </summary>
public sealed class AdPlacement : AdLocation
{
    // Names are the same in every game of the process, and games on other threads may name one at the same time.
    private static readonly ConcurrentDictionary<string, AdPlacement> CustomPlacements = [];

    public static new readonly AdPlacement Default = new("");
    public static readonly AdPlacement Startup = PlacementWithName("Startup");
    public static readonly AdPlacement HomeScreen = PlacementWithName("Home_Screen");
    public static readonly AdPlacement MainMenu = PlacementWithName("Main_Menu");
    public static readonly AdPlacement GameScreen = PlacementWithName("Game_Screen");
    public static readonly AdPlacement Achievements = PlacementWithName("Achievements");
    public static readonly AdPlacement LevelStart = PlacementWithName("Level_Start");
    public static readonly AdPlacement LevelComplete = PlacementWithName("Level_Complete");
    public static readonly AdPlacement TurnComplete = PlacementWithName("Turn_Complete");
    public static readonly AdPlacement Quests = PlacementWithName("Quests");
    public static readonly AdPlacement Pause = PlacementWithName("Pause");
    public static readonly AdPlacement ItemStore = PlacementWithName("Item_Store");
    public static readonly AdPlacement GameOver = PlacementWithName("Game_Over");
    public static readonly AdPlacement Leaderboard = PlacementWithName("Leaderboard");
    public static readonly AdPlacement Settings = PlacementWithName("Settings");
    public static readonly AdPlacement Quit = PlacementWithName("Quit");

    [JsonConstructor]
    private AdPlacement(string? name) : base(name ?? "")
    {
    }

    public static bool operator ==(AdPlacement? left, AdPlacement? right) => Equals(left, right);

    public static bool operator !=(AdPlacement? left, AdPlacement? right) => !Equals(left, right);

    /// <summary>The one placement of that name, made on first use.</summary>
    public static AdPlacement PlacementWithName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return Default;

        return CustomPlacements.GetOrAdd(name, static name => new AdPlacement(name));
    }

    public static AdPlacement[] GetAllPlacements() => [Default, .. CustomPlacements.Values];

    public static AdPlacement[] GetCustomPlacements() => [.. CustomPlacements.Values];

    public static string GetPrintableName(AdPlacement? placement) =>
        placement is null ? "null" : placement == Default ? "[Default]" : placement.Name;

    public override bool Equals(object? obj) => obj is AdPlacement other && Name == other.Name;

    public override int GetHashCode() => Name.GetHashCode();
}

/// <summary>A placement that is only a name.</summary>
public class AdLocation(string name)
{
    public static readonly AdLocation Default = new("Default");

    public string Name => name;

    public override string ToString() => Name;
}

public static class AdLocationExtension
{
    public static AdPlacement ToAdPlacement(this AdLocation location) =>
        location == AdLocation.Default ? AdPlacement.Default : AdPlacement.PlacementWithName(location.Name);
}
