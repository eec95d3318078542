using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Rivals;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Leaderboard;

/// <summary>The ranking, with a place over it for the player's floating row. A derived view builds its own layout.</summary>
public class PlovexLeaderboardPopupView : BaseView
{
    /// <summary>The list shows this many rows above the player's, and as many from the player's down.</summary>
    public const int MarginRows = 4;

    private const float RowWidth = 790;
    private const float RowHeight = 112;
    private const float RowGap = 12;
    private const float RowPitch = RowHeight + RowGap;
    private const float ListTop = 140;
    private const float ListHeight = 2 * MarginRows * RowPitch - RowGap;

    public PlovexLeaderboardAdapter Adapter = null!;
    public Button CloseButton = null!;
    public RectNode YourRankerParentTransform = null!;
    public CountryFlags CountryFlags = null!;
    public Label BetterThanText = null!;

    public int MaxLevel { get; set; } = 200;
    public int LowestRank { get; set; } = 68365;
    public int HighestRank { get; set; } = 156;

    [Template(nameof(PlovexLeaderboardPopupView))]
    public static PlovexLeaderboardPopupView Build() => new PlovexLeaderboardPopupView().Configured(view => view.LayOut());

    // The list takes no pointer: a drag would pull the player's gap out from under the floating row.
    protected void LayOut() => this.Holding(
        Popup("Leaderboard", ListTop + ListHeight + 200).ClosedBy(out CloseButton).Holding(
            new CanvasGroup { BlocksPointer = false }.Sized(RowWidth, ListHeight).Top(ListTop + ListHeight / 2).Holding(
                new PlovexLeaderboardAdapter { ItemSize = new(0, RowHeight), Spacing = RowGap }.Stretch().As(out Adapter),
                Box(RowWidth, RowHeight).Top(MarginRows * RowPitch + RowHeight / 2).As(out YourRankerParentTransform)),
            Rounded(Theme.Ink, 36).Sized(RowWidth, 116).Bottom(112).Holding(
                Picture(Icons.Trophy, 92).Left(62),
                new Label { FontSize = 38 }.Stretch(new Insets(116, 8, 24, 8)).As(out BetterThanText))),
        CountryFlags.Create().As(out CountryFlags));
}
