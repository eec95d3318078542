namespace Lumeric.Engine.UI;

/// <summary>The palette of every screen.</summary>
public static class Theme
{
    private const float ShadeSaturation = 1.6f;
    private const float ShadeBrightness = 0.8f;

    public static readonly Color Ink = Color.Hex(0x23305A);
    public static readonly Color Green = Color.Hex(0x58D645);
    public static readonly Color Blue = Color.Hex(0x3FA9FF);
    public static readonly Color Orange = Color.Hex(0xFFB627);
    public static readonly Color Purple = Color.Hex(0xA56BFF);
    public static readonly Color Red = Color.Hex(0xF2443B);
    public static readonly Color Gold = Color.Hex(0xFFD23F);

    /// <summary>The face of popups and panels.</summary>
    public static readonly Color Paper = Color.Hex(0xF7FAFF);

    /// <summary>Wells and cards on paper.</summary>
    public static readonly Color Mist = Color.Hex(0xD9E6FA);

    /// <summary>Secondary text, and whatever is switched off.</summary>
    public static readonly Color Slate = Color.Hex(0x8496BF);

    /// <summary>See-through ink behind counters and bars that float over the scene.</summary>
    public static readonly Color Glass = Color.Hex(0x111A45, 0.55f);

    /// <summary>
    /// What a popup lays over the screen behind it: a blue rich enough to keep earth and grass from going muddy.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x17277E, 0.85f);

    /// <summary>The darker and richer tone of a colour, for lips and edges. Pale colours turn towards slate.</summary>
    public static Color Shade(Color color)
    {
        var paleness = MathF.Pow(MathF.Min(color.R, MathF.Min(color.G, color.B)), 2);
        return new Color(Channel(color.R, Slate.R), Channel(color.G, Slate.G), Channel(color.B, Slate.B), color.A);

        float Channel(float own, float slate) =>
            float.Lerp(MathF.Pow(own, ShadeSaturation) * ShadeBrightness, (own + slate) / 2, paleness);
    }
}
