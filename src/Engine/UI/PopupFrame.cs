namespace Lumeric.Engine.UI;

/// <summary>What every popup has: a dimmer, and a window with a title ribbon and a close button. It fills its parent.</summary>
public sealed class PopupFrame : UiComponent
{
    internal PopupFrame(string title, Vector2 size, Color? color)
    {
        Dimmer = Widgets.Dimmer();
        CloseButton = Widgets.CloseButton().TopRight(26, 26);
        Body = Widgets.Group().Named("Body");
        var ribbon = Widgets.Ribbon(title, out var label, color).Sized(size.X - 200, 176).Top(14);
        Title = label;
        Window = Widgets.Panel(size.X, size.Y).Named("Window").Holding(Body, ribbon, CloseButton).RectNode;
        RectNode.Stretch().Holding(Dimmer, Window);
    }

    public Image Dimmer { get; }

    /// <summary>The panel with everything on it: the part that springs in.</summary>
    public RectNode Window { get; }

    /// <summary>As large as the window. The ribbon covers its top 110 pixels.</summary>
    public RectNode Body { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    public PopupFrame Holding(params ReadOnlySpan<IWidget> content)
    {
        Body.Holding(content);
        return this;
    }

    /// <summary>Keeps the close button in a field.</summary>
    public PopupFrame ClosedBy(out Button button)
    {
        button = CloseButton;
        return this;
    }

    public PopupFrame WithoutCloseButton()
    {
        CloseButton.Hidden();
        return this;
    }
}
