using Lumeric.Engine.UI.Layout;
using Lumeric.Engine.UI.Typography;

namespace Lumeric.Engine.UI;

/// <summary>
/// The themed widgets that every view is built from; import them with <c>using static</c>. Each comes in a sensible size,
/// and its parts follow when it is resized.
/// </summary>
public static partial class Widgets
{
    private const float TextWidth = 960;

    /// <summary>Fills its parent and only holds children.</summary>
    public static RectNode Group(params ReadOnlySpan<IWidget> children) => new RectNode("Group").Stretch().Holding(children);

    /// <summary>An empty rectangle, to hold children or to keep a gap in a row.</summary>
    public static RectNode Box(float width, float height) => new RectNode("Box").Sized(width, height);

    /// <summary>Children side by side, centred as a whole.</summary>
    public static StackLayout Row(float spacing, params ReadOnlySpan<IWidget> children) =>
        Fitted(new StackLayout(Axis.Horizontal) { Spacing = spacing }).Named("Row").Holding(children);

    public static StackLayout Column(float spacing, params ReadOnlySpan<IWidget> children) =>
        Fitted(new StackLayout(Axis.Vertical) { Spacing = spacing }).Named("Column").Holding(children);

    public static GridLayout Grid(int columns, float spacing, params ReadOnlySpan<IWidget> children) =>
        Fitted(new GridLayout(columns) { Spacing = spacing }).Named("Grid").Holding(children);

    /// <summary>Makes a label or layout group as large as its content, as a label in a row should be.</summary>
    public static T Fitted<T>(T widget) where T : UiComponent, ILayoutSource
    {
        widget.Node.Attach(new ContentFitter());
        return widget;
    }

    /// <summary>A screen's large gold headline.</summary>
    public static Label Heading(string text, float size = 108) => Caption(text, size).Tinted(Theme.Gold);

    /// <summary>One line of outlined white text, which reads on anything.</summary>
    public static Label Caption(string text, float size = 60) =>
        new Label(text) { FontSize = size, Outline = 0.11f, Shadow = 0.06f }.Sized(TextWidth, size * 1.3f);

    /// <summary>One line of plain ink text, for panels and cards.</summary>
    public static Label PlainText(string text, float size = 48) =>
        new Label(text) { FontSize = size, Color = Theme.Ink }.Sized(TextWidth, size * 1.3f);

    /// <summary>Wrapping ink text for sentences on a panel.</summary>
    public static Label Paragraph(string text, float size = 50) =>
        new Label(text) { Font = Font.Bold, FontSize = size, Color = Theme.Ink, Wraps = true }.Sized(740, 260);

    /// <summary>A sprite that keeps its proportions inside a square.</summary>
    public static Image Picture(Sprite? sprite, float size = 128) =>
        new Image(sprite ?? Shapes.None) { PreserveAspect = true }.Sized(size);

    /// <summary>A flat rounded rectangle. With the default radius its short sides are half circles.</summary>
    public static Image Rounded(Color color, float radius = float.MaxValue) =>
        new(Shapes.Disc) { Color = color, BorderScale = radius / Shapes.Disc.Border.Left };

    /// <summary>A rounded outline, as round a chosen card; its line is a fifth of the radius.</summary>
    public static Image Frame(Color color, float radius = 44) =>
        new Image(Shapes.Ring) { Color = color, BorderScale = radius / Shapes.Ring.Border.Left }.Stretch();

    /// <summary>A place for a 3D model or particles; see <see cref="ModelView"/>.</summary>
    public static ModelView Stage(float size = 600) => new ModelView().Sized(size);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Sunburst(float size = 1000)
    {
        var rays = Picture(Shapes.Sunburst, size).Tinted(Color.White.WithAlpha(0.3f)).Named("Sunburst");
        rays.Node.Attach(new Spin());
        return rays;
    }

    /// <summary>A soft round light.</summary>
    public static Image Glow(Color color, float size = 400) => Picture(Shapes.Glow, size).Tinted(color);

    /// <summary>The mark of something new, on its parent's top right corner.</summary>
    public static Image RedDot() => Rounded(Color.White).Named("RedDot").Sized(56).TopRight(14, 14).Pulsing(0.08f)
        .Holding(Rounded(Theme.Red).Stretch(6));

    /// <summary>A small coloured tag with a word or number; the label is the result's only child.</summary>
    public static Image Badge(string text, Color color, float width = 150) => Rounded(color).Named("Badge").Sized(width, 60)
        .Holding(new Label(text) { FontSize = 38 }.Stretch(new Insets(14, 4)));

    /// <summary>Makes a widget breathe to draw the eye. Only its picture changes, so tweens of its scale still work.</summary>
    public static T Pulsing<T>(this T widget, float depth = 0.04f) where T : IWidget
    {
        widget.RectNode.Attach(new Pulse(depth));
        return widget;
    }
}
