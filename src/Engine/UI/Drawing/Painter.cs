using Lumeric.Engine.UI.Typography;

namespace Lumeric.Engine.UI.Drawing;

/// <summary>Adds a graphic's shapes, given in its node's own space, to the draw list in as few commands as it can.</summary>
public sealed class Painter(DrawList list)
{
    private const float RoundingSlack = 0.05f;

    /// <summary>The unit square as two triangles.</summary>
    internal static readonly Vector2[] QuadCorners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private DrawCommand pending;
    private PaintState state;
    private Matrix3x2 transform;

    /// <summary>How far the groups above have faded the graphic.</summary>
    public float Alpha => state.Alpha;

    /// <summary>Chooses the picture for the triangles that follow; the scale is its size over its natural size.</summary>
    public void Use(Sprite? sprite, float scale = 1) => Start(new DrawCommand(DrawKind.Triangles, state.Clip, 0, 0)
    {
        Sprite = sprite,
        SpriteScale = scale,
        Greyscale = state.Greyscale,
    });

    /// <summary>Chooses the font for the glyphs that follow.</summary>
    public void Use(Font font, float swell) =>
        Start(new DrawCommand(DrawKind.Glyphs, state.Clip, 0, 0) { Font = font, Transform = transform, Swell = swell });

    /// <summary>Adds one corner of a triangle. The sprite runs from (0, 0) at its bottom left to (1, 1).</summary>
    public void Corner(Vector2 position, Vector2 inSprite, Color color)
    {
        list.Add(new UiVertex(Vector2.Transform(position, transform), new Vector2(inSprite.X, 1 - inSprite.Y), Shade(color)));
        pending = pending with { Count = pending.Count + 1 };
    }

    public void Quad(Vector2 min, Vector2 max, Vector2 spriteMin, Vector2 spriteMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;

        foreach (var corner in QuadCorners)
        {
            Corner(Vector2.Lerp(min, max, corner), Vector2.Lerp(spriteMin, spriteMax, corner), color);
        }
    }

    /// <summary>
    /// Stretches a sprite between its borders, which shrink together when the area is too small for them.
    /// <paramref name="filled"/> cuts the picture off at a share of its width and height.
    /// </summary>
    public void Sliced(Sprite sprite, Rect area, float borderScale, Color color, Vector2? filled = null)
    {
        var room = area.Size / sprite.Border.Total;
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var limit = area.Min + area.Size * (filled ?? Vector2.One);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> spriteCuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        Use(sprite, scale);
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var min = new Vector2(cuts[column].X, cuts[row].Y);
            var max = new Vector2(cuts[column + 1].X, cuts[row + 1].Y);
            var spriteMin = new Vector2(spriteCuts[column].X, spriteCuts[row].Y);
            var spriteMax = new Vector2(spriteCuts[column + 1].X, spriteCuts[row + 1].Y);
            var end = Vector2.Min(max, limit);
            Quad(min, end, spriteMin, Vector2.Lerp(spriteMin, spriteMax, (end - min) / (max - min)), color);
        }
    }

    public void Glyph(char character, Vector2 origin, float size, Color color)
    {
        list.Add(new Glyph(character, origin, size, Shade(color)));
        pending = pending with { Count = pending.Count + 1 };
    }

    public void Models(Node root)
    {
        Start(new DrawCommand(DrawKind.Models, state.Clip, 0, 0) { Models = root });
        pending = pending with { Count = 1 };
    }

    /// <summary>Announces an opaque rectangle. If it fills the screen, all that was painted before it is dropped.</summary>
    internal void Cover(Rect area)
    {
        var covered = Rect.FromCorners(Vector2.Transform(area.Min, transform), Vector2.Transform(area.Max, transform));
        var isUpright = transform is { M12: 0, M21: 0 };
        if (state.Alpha < 1 || !isUpright || !FillsScreen(covered) || !FillsScreen(state.Clip)) return;

        pending = default;
        list.Reset(list.Size, hidesScene: true);
    }

    internal void Begin(Graphic graphic, in PaintState inherited)
    {
        state = inherited with { Greyscale = inherited.Greyscale || graphic.Greyscale };
        transform = graphic.RectNode.LocalToCanvas * state.Warp;
    }

    internal void Flush()
    {
        if (pending.Count > 0) list.Add(pending);
        pending = default;
    }

    private void Start(DrawCommand command)
    {
        if (pending.Count > 0 && command == pending with { Start = 0, Count = 0 }) return;

        Flush();
        pending = command with { Start = command.Kind == DrawKind.Glyphs ? list.Glyphs.Length : list.Vertices.Length };
    }

    private bool FillsScreen(Rect area)
    {
        var corner = list.Size / 2 - new Vector2(RoundingSlack);
        return area.Contains(corner) && area.Contains(-corner);
    }

    private Color Shade(Color color)
    {
        if (!state.Greyscale) return color with { A = color.A * state.Alpha };

        var grey = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return new Color(grey, grey, grey, color.A * state.Alpha);
    }
}
