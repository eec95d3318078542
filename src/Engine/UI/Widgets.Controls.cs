using Lumeric.Engine.UI.Scrolling;

namespace Lumeric.Engine.UI;

public static partial class Widgets
{
    /// <summary>A bar from 0 to 1, green unless told otherwise. Add a caption to it for a number.</summary>
    public static Slider ProgressBar(float width = 620, float height = 64, Color? color = null)
    {
        // The track is the path of the fill's round end, so the fill is a full circle at its shortest.
        var rim = MathF.Round(height / 9);
        var radius = height / 2 - rim;
        var shine = Rounded(Color.White.WithAlpha(0.3f))
            .Stretch(new Vector2(0, 0.56f), new Vector2(1, 0.86f), new Insets(radius / 2, 0));
        var fill = Rounded(color ?? Theme.Green).Named("Fill").Stretch(new Insets(-radius, 0)).Holding(shine);
        var track = Group(fill).Named("Track").Stretch(new Insets(height / 2, rim));
        return new Slider { Fill = fill.RectNode }.Sized(width, height).Holding(Rounded(Theme.Ink.Darker(0.3f)).Stretch(), track);
    }

    /// <summary>Adds something that rides on the end of a bar's fill.</summary>
    public static Slider WithHandle(this Slider bar, IWidget handle)
    {
        (bar.Fill?.Parent ?? bar.Node).Add(handle.RectNode);
        bar.Handle = handle.RectNode;
        return bar;
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(float width = 620) =>
        ProgressBar(width, 56, Theme.Blue).WithHandle(Knob(88)).Configured(slider => slider.Interactable = true);

    /// <summary>The round white handle of sliders and switches.</summary>
    public static Card Knob(float size) => new Card(radius: size / 2, lip: 6) { Color = Theme.Mist }.Sized(size, size + 6)
        .Holding(Rounded(Color.White).Stretch(new Insets(5, 5, 5, 11)));

    /// <summary>One face of a switch, filling its parent.</summary>
    public static RectNode SwitchLook(bool isOn)
    {
        var color = isOn ? Theme.Green : Theme.Slate;
        var word = new Label(isOn ? "ON" : "OFF") { FontSize = 42 }.Sized(100, 60);
        return Group(
            Rounded(Theme.Shade(color)).Stretch(),
            Rounded(color).Stretch(new Insets(0, 8, 0, 0)),
            isOn ? word.Left(70, -3) : word.Right(68, -3),
            isOn ? Knob(84).Right(50) : Knob(84).Left(50));
    }

    /// <summary>One face of a tab, filling its parent.</summary>
    public static RectNode TabLook(string title, bool isChosen)
    {
        var color = isChosen ? Theme.Orange : Theme.Slate;
        return Group(ButtonSkin(color, 34, 10), ButtonCaption(title, color, 50).Stretch(new Insets(20, 8, 20, 18)));
    }

    /// <summary>Lets content that is taller than the rectangle be scrolled.</summary>
    public static ScrollView Scroll(IWidget content, Axis axis = Axis.Vertical) => new(content.RectNode) { Axis = axis };
}
