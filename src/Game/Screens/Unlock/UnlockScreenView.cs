/*
 * Builds the unlock popup in its constructor and exposes the widgets that the presenter fills or
 * listens to. The title and the confetti stay private, since only the constructor and Open use
 * them. Open starts the confetti and the entrances, then hands over to the base class. The car,
 * its name and the state of the buttons come from the presenter's BindData.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.Game.Screens.Unlock;

[Template(nameof(UnlockScreenView))]
public sealed class UnlockScreenView : BaseView
{
    public readonly Button btnContinue;
    public readonly Button btnShop;
    public readonly Button btnNoThanks;
    public readonly Image icoNotify;
    public readonly CarStage itemContainer;
    public readonly Label carName;

    private readonly RectNode title;
    private readonly Confetti confetti;

    public UnlockScreenView()
    {
        // The car's name starts empty until the presenter binds. The red dot is a child of the
        // shop button, whose node the presenter switches off.
        this.Holding(
            Backdrop(Theme.Purple, Theme.Shade(Theme.Shade(Theme.Purple))),
            Sunburst(1700).At(0, 160),
            Glow(Theme.Gold.WithAlpha(0.7f), 1100).At(0, 160),
            Sparkle(110).At(-400, 400),
            Sparkle(70).At(410, 330),
            Sparkle(80).At(420, -80),
            new CarStage().At(0, 160).Scaled(1.3f).As(out itemContainer),
            new Confetti().As(out confetti),
            Ribbon("New car!", out _, Theme.Green).At(0, 620).As(out title),
            Caption("", 110).At(0, -250).As(out carName),
            AdButton("Get it").At(0, -480).Pulsing(0.025f).As(out btnContinue),
            TextButton("No, thanks").At(0, -680).As(out btnNoThanks),
            IconButton(Icons.Cart).InTopBar().As(out btnShop).Holding(RedDot().As(out icoNotify)),
            PlovexCurrencyView.CoinCounter());
    }

    public override Task Open()
    {
        confetti.Play();
        // The shop button and the car stage aren't listed, so they take no part in this entrance.
        Entrances.PopIn(title, carName, btnContinue, btnNoThanks);
        return base.Open();
    }

    private static Image Sparkle(float size) => Picture(Shapes.Sparkle, size).Pulsing(0.25f);
}
