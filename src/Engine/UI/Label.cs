using Lumeric.Engine.UI.Drawing;
using Lumeric.Engine.UI.Layout;
using Lumeric.Engine.UI.Typography;

namespace Lumeric.Engine.UI;

/// <summary>Text in a rectangle, with an outline and a drop shadow. It understands the tags of <see cref="Markup"/>.</summary>
public class Label(string text = "") : Graphic, ILayoutSource
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.3f;

    private readonly TextBlock block = new();
    private (string Text, Font Font, float FontSize, Vector2 Room, bool Wraps, bool Shrinks) arranged;
    private float fittedSize;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = text;

    public Font Font { get; set; } = Font.Black;

    public float FontSize { get; set; } = 48;

    /// <summary>Where the lines sit in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Off for text that the player wrote.</summary>
    public bool ReadsTags { get; init; } = true;

    public bool Wraps { get; set; }

    /// <summary>Whether text that is too large for the rectangle gets smaller. Otherwise it overflows.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>The outline's width as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the shadow drops, as a share of the font size. It has the outline's colour.</summary>
    public float Shadow { get; set; }

    public Color OutlineColor { get; set; } = Theme.Ink;

    /// <summary>The width of the text on unbroken lines, at full size.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at full size in the rectangle's present width.</summary>
    public float PreferredHeight => Measure(Wraps ? RectNode.Size.X : float.PositiveInfinity).Y;

    public float PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected internal override void Paint(Painter painter)
    {
        if (Alpha <= 0) return;

        Arrange(RectNode.Size, ShrinksToFit);

        // The edge runs overlap and lie under the letters, so they fade faster: otherwise fading text would turn dark.
        var edge = OutlineColor.WithAlpha(OutlineColor.A * Alpha * Alpha * painter.Alpha);
        if (Shadow > 0) PaintRun(painter, Outline, Shadow, edge);
        if (Outline > 0) PaintRun(painter, Outline, 0, edge);
        PaintRun(painter, 0, 0, null);
    }

    private Vector2 Measure(float width)
    {
        Arrange(new Vector2(width, float.PositiveInfinity), shrinks: false);
        return block.Size * fittedSize;
    }

    private void Arrange(Vector2 room, bool shrinks)
    {
        var wanted = (Text, Font, FontSize, room, Wraps, shrinks);
        if (wanted == arranged) return;

        if (Text != arranged.Text) block.SetText(Text, ReadsTags);
        arranged = wanted;
        for (fittedSize = FontSize; ; fittedSize *= ShrinkStep)
        {
            block.Break(Font, Wraps ? room.X / fittedSize : float.PositiveInfinity);
            if (!shrinks || block.FitsIn(room / fittedSize) || fittedSize <= FontSize * SmallestShare) return;
        }
    }

    private void PaintRun(Painter painter, float swell, float drop, Color? flatColor)
    {
        var area = RectNode.Rect;
        var top = area.Max.Y - (area.Size.Y - block.Size.Y * fittedSize) * (1 - Alignment.Y) - drop * fittedSize;
        painter.Use(Font, swell * fittedSize);
        foreach (var line in block.Lines)
        {
            // Capitals and digits, not the em box, are centred on the line: that is what looks centred on a button.
            var lineSize = line.Scale * fittedSize;
            var pen = new Vector2(
                area.Min.X + (area.Size.X - line.Width * fittedSize) * Alignment.X,
                top - (TextBlock.LineHeight + Font.CapHeight) / 2 * lineSize);
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, tagged, scale) = block.Characters[i];
                var color = flatColor ?? (tagged is { } own ? own with { A = own.A * Alpha } : Color);
                if (!char.IsWhiteSpace(character)) painter.Glyph(character, pen, scale * fittedSize, color);
                pen.X += block.Advance(Font, i) * fittedSize;
            }

            top -= TextBlock.LineHeight * lineSize;
        }
    }
}
