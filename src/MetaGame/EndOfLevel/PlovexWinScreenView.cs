/*
 * Holds the parts of the level-complete screen and shows an item's progress on those that are
 * switched on. Build sets the switches first and then calls LayOut, which creates the parts and
 * stores them in the fields. The presenter checks a switch before it touches the parts behind it,
 * so a layout that leaves parts out must leave their switch off.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Controls;
using Lumeric.MetaGame.FlyingRewards;
using static Lumeric.Engine.UI.Widgets;
using static Lumeric.Services.Ads.AdWidgets;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>A level-complete screen with stars and the progress towards an item. A derived view builds its own layout.</summary>
public class PlovexWinScreenView : BaseView
{
    private const float ItemSize = 460;

    /// <summary>
    /// The buttons and the currency view are optional: the presenter checks each button for null,
    /// as no switch guards them.
    /// </summary>
    public Button? btnHome;
    public Button? btnReplay;
    public Button? btnNext;
    public PlovexAdsButton? btnAds;
    public PlovexCurrencyView? currencyView;

    // Each switch needs the parts that follow it.
    public bool useItemUnlockProgressText;
    /// <summary>
    /// Null until a layout assigns it, despite the non-nullable type; the same goes for the other
    /// parts declared this way.
    /// </summary>
    public Label txtItemUnlockProgress = null!;
    public bool useItemUnlockProgressImage;
    public Image imgItemUnlockProgress = null!;
    public Image imgItemUnlockProgressBackground = null!;
    public bool useItemUnlockProgressSlider;
    public Slider sliderItemUnlockProgress = null!;
    public bool useLightGlow;
    public Image imgLightGlow = null!;
    public bool useStarRate;
    public PlovexStarRateView starRateView = null!;

    /// <summary>
    /// Glow and stars don't count here. The presenter uses the result to decide whether the fill
    /// takes any time.
    /// </summary>
    public bool ShowsProgress => useItemUnlockProgressText || useItemUnlockProgressImage || useItemUnlockProgressSlider;

    [Template(nameof(PlovexWinScreenView))]
    public static PlovexWinScreenView Build() => new PlovexWinScreenView
    {
        useItemUnlockProgressText = true,
        useItemUnlockProgressImage = true,
        useItemUnlockProgressSlider = true,
        useLightGlow = true,
        useStarRate = true,
    }.Configured(view => view.LayOut());

    /// <summary>Shows a fraction, of which 1 is complete, on every part that is switched on.</summary>
    public void ShowProgress(float progress)
    {
        // Rounded to a whole percentage: 0.756 shows as 76%. Nothing is clamped, so 1.2 shows as
        // 120%.
        if (useItemUnlockProgressText) txtItemUnlockProgress.Text = $"{progress * 100:N0}%";
        if (useItemUnlockProgressImage) imgItemUnlockProgress.FillAmount = progress;
        if (useItemUnlockProgressSlider) sliderItemUnlockProgress.Value = progress;
    }

    /// <summary>
    /// The two item pictures share one size and place, so that the tinted one shows through where
    /// the other isn't filled yet. Neither has a sprite here; the presenter sets both once the
    /// item's picture has loaded.
    /// </summary>
    protected void LayOut() => this.Holding(
        Dimmer(),
        Picture(Shapes.Sunburst, 900).Tinted(Color.White.WithAlpha(0.3f)).At(0, 60).As(out imgLightGlow),
        Heading("Level complete!").At(0, 640),
        new PlovexStarRateView().At(0, 410).As(out starRateView),
        Picture(null, ItemSize).Tinted(Theme.Ink.Darker(0.3f)).At(0, 60).As(out imgItemUnlockProgressBackground),
        Picture(null, ItemSize).At(0, 60).As(out imgItemUnlockProgress),
        ProgressBar().At(0, -210).As(out sliderItemUnlockProgress)
            .Holding(Caption("", 44).Stretch().As(out txtItemUnlockProgress)),
        AdButton<PlovexAdsButton>("Reward x2").Bottom(500).As(out btnAds),
        Button("Next").Bottom(290).As(out btnNext),
        IconButton(Icons.Home).InTopBar().As(out btnHome),
        IconButton(Icons.Replay).InTopBar(1).As(out btnReplay),
        PlovexCurrencyView.CoinCounter().As(out currencyView));
}
