/*
 * Sizes icon and caption from the button's height, then places them as one centred block. The
 * constructor adds both to its node, and LayOut recomputes them from the current size. Text only
 * ever shrinks, and its width is capped at what the icon leaves.
 */
using Lumeric.Engine.UI.Layout;

namespace Lumeric.Engine.UI;

/// <summary>Centres a button's icon and words as one, and scales both to the button, whatever its size and text.</summary>
internal sealed class ButtonContent : UiComponent, ILayoutSelfController
{
    private const float IconShare = 0.66f;
    private const float GapShare = 0.12f;
    private const float TextShare = 0.62f;

    private readonly Image? icon;
    private readonly Label caption;

    public ButtonContent(Image? icon, Label caption)
    {
        this.icon = icon;
        this.caption = caption;
        if (icon is not null) Node.Add(icon);
        Node.Add(caption);
    }

    public void LayOut(Axis axis)
    {
        if (axis != Axis.Horizontal) return;

        var room = RectNode.Size;
        var iconSize = icon is { Node.IsActive: true } ? room.Y * IconShare : 0;
        // The gap counts only when both icon and words show.
        var lead = iconSize > 0 && caption.Text != "" ? iconSize + room.Y * GapShare : iconSize;
        var textHeight = room.Y * TextShare;
        var textScale = MathF.Min(1, textHeight / caption.PreferredHeight);
        var textWidth = MathF.Min(caption.PreferredWidth * textScale, room.X - lead);
        // In a 300 by 100 button with text 100 wide, lead is 78, so the icon sits at -56 and the
        // text at 39.
        icon?.Sized(iconSize).At((iconSize - lead - textWidth) / 2, 0);
        caption.Sized(textWidth, textHeight).At(lead / 2, 0);
    }
}
