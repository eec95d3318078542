using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Collection;

/// <summary>A category's tab: one button while it is the current tab, another while it is not.</summary>
public class TopButtonBarItemView : TViewMono
{
    public readonly Button btnChoose;
    public readonly Button btnNormal;
    public readonly Image? imgIcon;
    public readonly Label? txtTittle;

    public TopButtonBarItemView()
    {
        this.Holding(
            Face(Theme.Orange).As(out btnChoose),
            Face(Theme.Slate).As(out btnNormal),
            Picture(null, 84).Left(74, 6).As(out imgIcon),
            Caption("", 50).Stretch(new Insets(120, 10, 24, 20)).As(out txtTittle));
        btnChoose.Clicked += () => OnButtonClick?.Invoke();
        btnNormal.Clicked += () => OnButtonClick?.Invoke();
    }

    public Action? OnButtonClick { get; set; }

    private static Button Face(Color color) => new Button().Stretch(4).Holding(ButtonSkin(color, 34, 10));
}
