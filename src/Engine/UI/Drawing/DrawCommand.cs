using Lumeric.Engine.UI.Typography;

namespace Lumeric.Engine.UI.Drawing;

public enum DrawKind
{
    /// <summary>A range of <see cref="DrawList.Vertices"/>, three to a triangle, in either winding.</summary>
    Triangles,

    /// <summary>A range of <see cref="DrawList.Glyphs"/>.</summary>
    Glyphs,

    /// <summary>The 3D objects under <see cref="DrawCommand.Models"/>, seen by the UI camera, with depth cleared first.</summary>
    Models,
}

/// <summary>A corner in canvas pixels. Texture (0, 0) is the sprite's top left; the colour is not premultiplied.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A character placed by the left end of its baseline, before the run's transform; size is the em in pixels.</summary>
public readonly record struct Glyph(char Character, Vector2 Origin, float Size, Color Color);

/// <summary>One step of a <see cref="DrawList"/>. Which members apply depends on <see cref="Kind"/>.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Rect Clip, int Start, int Count)
{
    /// <summary>The picture that the vertex colours multiply; none means plain colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Canvas pixels to one sprite pixel, leaving out animated scales: how finely to rasterise the sprite.</summary>
    public float SpriteScale { get; init; }

    /// <summary>Whether the sprite loses its colour before the vertex colours are applied.</summary>
    public bool Greyscale { get; init; }

    public Font? Font { get; init; }

    /// <summary>Takes the glyphs' origins and shapes (y up) to canvas pixels.</summary>
    public Matrix3x2 Transform { get; init; }

    /// <summary>How far each glyph swells on every side, with round joins. Outlines and shadows are runs of their own.</summary>
    public float Swell { get; init; }

    public Node? Models { get; init; }
}
