using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>A tinted sprite, or plain colour without one. A sprite with a border is sliced to keep its corners.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private const float EighthTurn = MathF.PI / 4;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite is fitted inside the rectangle instead of being stretched or sliced to it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas pixels to a pixel of the sprite's border, which sets the size of a sliced image's corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal override void Paint(Painter painter)
    {
        var area = RectNode.Rect;
        if (Alpha <= 0 || area.Size.X <= 0 || area.Size.Y <= 0) return;

        var scale = Sprite is null ? Vector2.One : area.Size / Sprite.Size;
        if (PreserveAspect && Sprite is not null)
        {
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
            area = Rect.FromCenter(area.Center, Sprite.Size * scale);
        }

        var filled = FillDirection == FillDirection.Up ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
        {
            painter.Use(Sprite, MathF.Max(scale.X, scale.Y));
            PaintSector(painter, area);
        }
        else if (Sprite is not null && Sprite.Border != default && !PreserveAspect)
        {
            painter.Sliced(Sprite, area, BorderScale, Color, filled);
        }
        else
        {
            painter.Use(Sprite, MathF.Max(scale.X, scale.Y));
            painter.Quad(area.Min, area.Min + area.Size * filled, Vector2.Zero, filled, Color);
        }
    }

    private void PaintSector(Painter painter, Rect area)
    {
        var end = FillAmount * MathF.Tau;
        for (var eighth = 0; eighth * EighthTurn < end; eighth++)
        {
            var from = OnEdge(eighth * EighthTurn);
            var to = OnEdge(MathF.Min((eighth + 1) * EighthTurn, end));
            foreach (var point in (ReadOnlySpan<Vector2>)[Anchor.Center, from, to])
            {
                painter.Corner(area.Min + area.Size * point, point, Color);
            }
        }
    }

    /// <summary>Where a ray from the centre, turned clockwise from straight up, leaves the unit square.</summary>
    private static Vector2 OnEdge(float angle)
    {
        var (x, y) = MathF.SinCos(angle);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
