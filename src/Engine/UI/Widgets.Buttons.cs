namespace Lumeric.Engine.UI;

// The generic forms dress a class derived from Button. A button is named after its words or its icon.
public static partial class Widgets
{
    private const float ButtonLip = 14;
    private const float ButtonRim = 4;
    private const float ButtonRadius = 46;
    private const float CaptionSize = 68;

    /// <summary>A chunky button, green unless told otherwise, with an optional icon before its words.</summary>
    public static Button Button(string text, Color? color = null, Sprite? icon = null) => Button<Button>(text, color, icon);

    public static T Button<T>(string text, Color? color = null, Sprite? icon = null) where T : Button, new()
    {
        var face = color ?? Theme.Green;
        var button = new T { Caption = ButtonCaption(text, face), Icon = icon is null ? null : Picture(icon) };
        var content = new ButtonContent(button.Icon, button.Caption).Stretch(new Insets(34, 0, 34, ButtonLip));
        return button.Named(text).Sized(icon is null ? 480 : 620, 164).Holding(ButtonSkin(face), content);
    }

    /// <summary>A small square button, blue unless told otherwise.</summary>
    public static Button IconButton(Sprite icon, Color? color = null) => IconButton<Button>(icon, color);

    public static T IconButton<T>(Sprite icon, Color? color = null) where T : Button, new()
    {
        const float Lip = 10;
        var picture = Picture(icon).Stretch(new Vector2(0.18f), new Vector2(0.82f), new Insets(0, -Lip / 2, 0, Lip / 2));
        return new T { Icon = picture }.Named(icon.Name.Replace("Icon", "")).Sized(116, 122)
            .Holding(ButtonSkin(color ?? Theme.Blue, 34, Lip), picture);
    }

    /// <summary>The round red cross that closes a popup.</summary>
    public static Button CloseButton()
    {
        var button = new Button { Icon = Picture(Icons.Close, 56).At(0, 4) };
        return button.Named("Close").Sized(112, 120)
            .Holding(Rounded(Color.White).Stretch(-11), ButtonSkin(Theme.Red, 56, 8), button.Icon);
    }

    /// <summary>A menu tile: a large picture above a word.</summary>
    public static Button TileButton(string text, Sprite icon, Color color)
    {
        var button = new Button
        {
            Icon = Picture(icon).Stretch(new Vector2(0, 0.4f), new Vector2(1, 1.08f)),
            Caption = ButtonCaption(text, color, 52).Stretch(new Vector2(0, 0.1f), new Vector2(1, 0.44f), new Insets(20, 0)),
        };
        return button.Named(text).Sized(300, 210).Holding(ButtonSkin(color), button.Icon, button.Caption);
    }

    /// <summary>Bare words that can be tapped, for the lesser choice: "No, thanks".</summary>
    public static Button TextButton(string text)
    {
        var button = new Button { Caption = Caption(text, 54).Stretch() };
        return button.Named(text).Sized(480, 110).Holding(button.Caption);
    }

    /// <summary>A button with no look of its own, as large as its parent: a tappable card, or "tap anywhere".</summary>
    public static Button TapArea(string name) => new Button { GreysWhenDisabled = false }.Named(name).Stretch();

    /// <summary>The rim and lip, face and gloss of a button, filling the parent.</summary>
    public static RectNode ButtonSkin(Color color, float radius = ButtonRadius, float lip = ButtonLip)
    {
        var scale = radius / ButtonRadius;
        var gloss = new Image(Shapes.Gloss) { BorderScale = scale }
            .Stretch(Anchor.Left, Anchor.TopRight, new Insets(10, 8, 10, 0));
        var face = new Image(Shapes.ButtonFace) { Color = color, BorderScale = scale };
        return Group(
            Rounded(Theme.Shade(color), radius + ButtonRim).Stretch(-ButtonRim),
            face.Stretch(new Insets(0, 0, 0, lip)).Holding(gloss));
    }

    private static Label ButtonCaption(string text, Color face, float size = CaptionSize) =>
        new(text) { FontSize = size, Outline = 0.09f, Shadow = 0.05f, OutlineColor = Theme.Shade(Theme.Shade(face)) };
}
