/*
 * Builds a day's card once, in its constructor, with the parts for its different states stacked on
 * each other. The view helper and the pack presenter later switch those parts on and off. Taps go
 * to whatever action OnClickClaimButton holds at that moment.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>The card of one day.</summary>
public class PlovexDailyRewardPackView : TViewMono
{
    private const float HeaderHeight = 64;
    private const float RewardsHeight = 200;
    private const int RewardsInARow = 3;

    public readonly PlovexDailyRewardItemAdapter dailyRewardItemAdapter;
    public readonly Button? btnClaim;
    public readonly Label txtDayLabel;
    public readonly RectNode objClaimed;
    public readonly RectNode objClaimedCheckIcon;
    public readonly RectNode? objClaimByAds;
    public readonly RectNode objToday;
    public readonly Image? imgBackground;
    public readonly Image? packImg;
    public readonly Sprite sprBgNormal = Sprites.Get("DayCard");
    public readonly Sprite sprBgCurrentDay = Sprites.Get("TodayCard");

    public PlovexDailyRewardPackView()
    {
        // Shared by the reward list and the pack picture, which take turns in the same area, clear
        // of the header.
        var body = new Insets(10, HeaderHeight, 10, 12);
        this.Holding(
            new Image(sprBgNormal).Stretch().As(out imgBackground),
            Group(Sunburst(250).Tinted(Color.White).At(0, -4)).As(out objToday),
            Caption("", 38).Sized(220, 50).Top(HeaderHeight / 2).As(out txtDayLabel),
            new PlovexDailyRewardItemAdapter { Columns = RewardsInARow, FillsLastRow = true, ItemSize = new(0, RewardsHeight) }
                .Stretch(body).As(out dailyRewardItemAdapter),
            Picture(null).Stretch(body).As(out packImg),
            Group(Rounded(Theme.Paper.WithAlpha(0.55f), 34).Stretch()).As(out objClaimed),
            Picture(Icons.Done, 124).At(0, 2).Hidden().RectNode.As(out objClaimedCheckIcon),
            Picture(Icons.Ad, 76).Pulsing(0.08f).TopRight(42, 100).RectNode.As(out objClaimByAds),
            TapArea("").As(out btnClaim));
        // Subscribed once here and read at each click, so rebinding the card replaces its action
        // instead of adding a second; with none set, a tap does nothing.
        btnClaim.Clicked += () => OnClickClaimButton?.Invoke();
    }

    public Action? OnClickClaimButton { get; set; }
}
