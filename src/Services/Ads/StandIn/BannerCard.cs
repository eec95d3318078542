/*
 * Draws a banner ad as one component that holds two layouts, a strip and a poster, and shows one
 * of them at a time. The constructor builds both and passes taps to the callbacks of its caller,
 * which decides what a click or a collapse does. Place does the layout and has to run once before
 * the card is seen; setting IsExpanded runs it again at the position last given.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>
/// The picture of a banner or a medium rectangle: a strip when it is low, a poster when it is tall or opened up.
/// </summary>
public sealed class BannerCard : UiComponent
{
    /// <summary>
    /// Serves both as the height of an opened card and as the limit from which the poster replaces
    /// the strip. An expanded banner therefore gets the poster, and so does an unexpanded card
    /// whose scaled height reaches 500.
    /// </summary>
    private const float PosterHeight = 500;

    private readonly BannerSize size;
    private readonly RectNode strip;
    private readonly RectNode poster;
    private readonly Button btnCollapseAd;
    private AdPosition position;

    internal BannerCard(BannerSize size, Action onClick, Action onCollapse)
    {
        this.size = size;
        this.Named("AdBanner").Holding(
            Sheet(Theme.Slate, radius: 24).Stretch(),
            Sheet(Theme.Paper, radius: 20).Stretch(4),
            Group(
                AdMark.Create().Left(56),
                PlainText(SampleAd.Headline, 40).Aligned(Anchor.Left).Stretch(new Insets(108, 8, 250, 8)),
                Badge(SampleAd.CallToAction, Theme.Blue, 220).Right(130)).As(out strip),
            Group(
                AdMark.Create().TopLeft(56, 44),
                Picture(Icons.Ad, 190).At(0, 110),
                PlainText(SampleAd.Headline, 58).Sized(520, 76).At(0, -30),
                Badge(SampleAd.CallToAction, Theme.Blue, 260).Scaled(1.3f).At(0, -150)).As(out poster),
            TapArea("btnAdBanner").Configured(area => area.Clicked += onClick),
            IconButton(Icons.Down, Theme.Slate).Scaled(0.75f).TopRight(64, 64).As(out btnCollapseAd));
        btnCollapseAd.Clicked += onCollapse;
    }

    public bool IsExpanded
    {
        get;
        internal set
        {
            field = value;
            Place(position);
        }
    }

    internal void Place(AdPosition newPosition)
    {
        position = newPosition;
        var anchor = AnchorOf(position);
        var height = IsExpanded ? PosterHeight : size.Height * Zones.AdScale;
        var offset = position == AdPosition.Center ? Zones.MediumRectangle.Center : Vector2.Zero;
        // The pivot sits on the anchored edge, so a bottom banner that opens up grows upwards and
        // stays attached to the edge of the screen.
        RectNode.Pivot = anchor;
        this.Pinned(anchor, offset.X, offset.Y).Sized(size.Width * Zones.AdScale, height);
        if (size.IsAdaptive) this.StretchAcross();

        strip.SetActive(height < PosterHeight);
        poster.SetActive(height >= PosterHeight);
        btnCollapseAd.Node.SetActive(IsExpanded);
        // The arrow points to the edge that the card folds back to; a centred card gets the down
        // arrow.
        btnCollapseAd.Icon!.Sprite = anchor.Y == Anchor.Top.Y ? Icons.Up : Icons.Down;
    }

    // A banner that spans the screen has square corners.
    private Image Sheet(Color color, float radius) => size.IsAdaptive ? new Image { Color = color } : Rounded(color, radius);

    private static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => Anchor.Top,
        AdPosition.TopLeft => Anchor.TopLeft,
        AdPosition.TopRight => Anchor.TopRight,
        AdPosition.Bottom => Anchor.Bottom,
        AdPosition.BottomLeft => Anchor.BottomLeft,
        AdPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };
}
