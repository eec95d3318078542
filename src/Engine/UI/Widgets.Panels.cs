namespace Lumeric.Engine.UI;

public static partial class Widgets
{
    /// <summary>Darkens the whole screen and stops the pointer.</summary>
    public static Image Dimmer() => new Image { Color = Theme.Dim, BlocksPointer = true }.Named("Dimmer").Stretch();

    /// <summary>An opaque background for a whole screen, from one colour at the top to another at the bottom.</summary>
    public static Gradient Backdrop(Color top, Color bottom) =>
        new Gradient { Color = top, BottomColor = bottom, BlocksPointer = true }.Named("Backdrop").Stretch();

    /// <summary>A large sheet with a lip, paper unless told otherwise. It stops the pointer.</summary>
    public static Card Panel(float width, float height, Color? color = null) =>
        new Card(radius: 60, lip: 18) { Color = color ?? Theme.Paper, BlocksPointer = true }.Named("Panel").Sized(width, height);

    /// <summary>A tile or row with a lip, mist unless told otherwise. Setting its colour recolours the lip too.</summary>
    public static Card Card(float width, float height, Color? color = null) =>
        new Card(radius: 36, lip: 10) { Color = color ?? Theme.Mist }.Sized(width, height);

    /// <summary>A title on a banner with folded tails, purple unless told otherwise.</summary>
    public static RectNode Ribbon(string text, out Label title, Color? color = null)
    {
        var band = color ?? Theme.Purple;
        title = ButtonCaption(text, band, 76).Stretch(new Insets(96, 6, 96, 46));
        return Box(760, 176).Named("Ribbon").Holding(
            new Image(Shapes.RibbonTails) { Color = Theme.Shade(band) }.Stretch(),
            ButtonSkin(band, 26, 8).Stretch(new Insets(62, 0, 62, 32)),
            title);
    }

    /// <summary>A dimmer and a titled panel with a close button. Fill it with <see cref="PopupFrame.Holding"/>.</summary>
    public static PopupFrame Popup(string title, float height, Color? color = null, float width = 900) =>
        new(title, new Vector2(width, height), color);

    /// <summary>A counter: an icon on the left end of a dark pill, and a number.</summary>
    public static RectNode Pill(Sprite icon, out Label value, out Image picture)
    {
        value = new Label("0") { FontSize = 54 }.Stretch(new Insets(106, 10, 22, 10));
        picture = Picture(icon, 104).Left(50);
        return Box(276, 104).Named("Pill").Holding(Rounded(Theme.Glass).Stretch(new Insets(20, 10, 0, 10)), picture, value);
    }
}
