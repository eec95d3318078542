namespace Lumeric.Game.Cars;

/// <summary>A car-park car's colour. On screen, red shows as yellow and blue as pink.</summary>
public enum EColor
{
    Red = 0,
    Blue = 1,
    Green = 2,
}

public static class ExtensionColor
{
    /// <summary>The colours of a map's cars, in order, and so the most cars that a map can have.</summary>
    public static IReadOnlyList<EColor> ListColors { get; } = [EColor.Red, EColor.Blue, EColor.Green];

    public static Color ConvertEColorToColor(this EColor eColor) => eColor switch
    {
        EColor.Red => new Color(1, 1, 2 / 255f),
        EColor.Blue => new Color(1, 79 / 255f, 1),
        EColor.Green => new Color(0, 1, 0),
        _ => Color.White,
    };
}
