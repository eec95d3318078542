using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Engine.UI;

/// <summary>A tinted sprite, or plain colour without one. A sprite with a border is sliced to keep its corners.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private const float SharpStretch = 3;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite is fitted inside the rectangle instead of being stretched or sliced to it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas pixels to a pixel of the sprite's border, which sets the size of a sliced image's corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part that is shown, counted from the left, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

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

        var filled = new Vector2(FillAmount, 1);
        if (Sprite is not null && Sprite.Border != default && !PreserveAspect)
        {
            painter.Sliced(Sprite, area, BorderScale, Color, filled);
        }
        else
        {
            painter.Use(Sprite, Fineness(scale));
            painter.Quad(area.Min, area.Min + area.Size * filled, Vector2.Zero, filled, Color);
        }
    }

    // A sprite that is stretched far along one axis is a gradient, with no detail along it to spend texels on.
    private static float Fineness(Vector2 scale) =>
        MathF.Min(MathF.Max(scale.X, scale.Y), MathF.Min(scale.X, scale.Y) * SharpStretch);
}
