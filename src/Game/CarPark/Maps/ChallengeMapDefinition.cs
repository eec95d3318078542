using Lumeric.Foundation.Configuration;
using Newtonsoft.Json;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>
/// A car-park map as its file describes it, seen from above. Every point lies in <see cref="BoardLayout.Area"/>.
/// </summary>
/// <param name="Idea">What the level is about, for those who edit it.</param>
/// <param name="World">The setting that gives the board and the park their colours and plants.</param>
/// <param name="Solution">The strokes that win, in order. One that begins at no start continues the car that stops there.</param>
public sealed record ChallengeMapDefinition(
    [JsonProperty(Required = Required.Always)] string Idea,
    [JsonProperty(Required = Required.Always)] string World,
    [JsonProperty(Required = Required.Always)] CarRoute[] Cars,
    [JsonProperty(Required = Required.Always)] ParkPiece[] Pieces,
    [JsonProperty(Required = Required.Always)] Vector2[][] Solution)
{
    public const string Folder = "carparks";

    /// <summary>Roads that are dug from the start, each through its points.</summary>
    public Vector2[][] Guides { get; init; } = [];

    /// <summary>Whether a hand shows the first car's way.</summary>
    public bool ShowsHand { get; init; }

    public static string KeyOf(int mapNumber) => $"ChallengeMap_{mapNumber}";

    public static string FileOf(int mapNumber) => $"{PathOf(mapNumber)}.json";

    public static ChallengeMapDefinition Load(int mapNumber) => SettingsFile.Load<ChallengeMapDefinition>(PathOf(mapNumber));

    private static string PathOf(int mapNumber) => $"{Folder}/{KeyOf(mapNumber)}";
}

/// <param name="Angle">How the bay is turned from upright, in degrees counter-clockwise.</param>
public sealed record CarRoute(
    [JsonProperty(Required = Required.Always)] Vector2 Start,
    [JsonProperty(Required = Required.Always)] Vector2 Spot,
    float Angle = 0);
