namespace Lumeric.Game.Scenery;

public enum Rock
{
    Earth,
    Chalk,
    Slate,
    Sand,
    Plum,
    Jade,
}

/// <summary>What a map adds to the way that the car's world dresses its ground.</summary>
/// <param name="Zones">Where along the road each drawing zone ends.</param>
public sealed record GroundStyle(Rock Rock, IReadOnlyList<float> Zones)
{
    private const float RockShare = 0.88f;
    private const float MiddleBrightness = 0.6f;

    // The stretch of road that is in view while the player draws.
    private const float BeforeZone = 7;
    private const float AfterZone = 20;

    private static readonly Dictionary<Rock, Color> Tints = new()
    {
        [Rock.Chalk] = Color.Hex(0xE2DEE0),
        [Rock.Slate] = Color.Hex(0x7CA0E0),
        [Rock.Sand] = Color.Hex(0xF2CC78),
        [Rock.Plum] = Color.Hex(0xAE84DC),
        [Rock.Jade] = Color.Hex(0x52BCB4),
    };

    public static GroundStyle Plain { get; } = new(Rock.Earth, []);

    /// <summary>Turns one of a world's colours of earth into this rock, light and dark as before.</summary>
    public Color Tinted(Color earth)
    {
        if (!Tints.TryGetValue(Rock, out var tint)) return earth;

        var lead = (earth.R + earth.G + earth.B) / 3 - MiddleBrightness;
        return Color.Lerp(earth, lead > 0 ? tint.Lighter(2 * lead) : tint.Darker(-lead), RockShare);
    }

    /// <summary>A tree there would stand behind a hazard or a coin, or be taken for one.</summary>
    public bool IsKeptClear(float x) => Zones.Any(zone => x > zone - BeforeZone && x < zone + AfterZone);
}
