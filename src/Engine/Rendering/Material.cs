namespace Lumeric.Engine.Rendering;

/// <summary>
/// How a mesh's own colours are shown. Materials are shared, so vary one by copying it: <c>paint with { … }</c>.
/// </summary>
public sealed record Material
{
    public static Material Matte { get; } = new();

    public static Material Glossy { get; } = new() { Gloss = 0.35f };

    /// <summary>Shows the colours exactly as they are, whatever the light.</summary>
    public static Material Flat { get; } = new() { Unlit = true };

    /// <summary>Unlit and blended by alpha: for glows, markings and sparks.</summary>
    public static Material Translucent { get; } = new() { Unlit = true, Transparent = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Added after lighting.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Strength of the sun's highlight and of the sky's sheen at the edges, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Turns every colour round the colour wheel, where 1 is a full turn. Greys stay as they are.</summary>
    public float HueShift { get; init; }

    public bool Unlit { get; init; }

    /// <summary>Blended by alpha, seen from both sides, and drawn back to front after everything solid.</summary>
    public bool Transparent { get; init; }

    /// <summary>Drawn last and over whatever stands in front of it. Applies to transparent materials.</summary>
    public bool OnTop { get; init; }

    /// <summary>Costs two texture reads for each pixel, so it is for the surfaces that things stand on.</summary>
    public bool ReceivesShadows { get; init; }

    public bool IgnoresFog { get; init; }
}
