/*
 * Builds the look of one quest cell and exposes the parts that its row fills in. Three groups of
 * nodes stand for in progress, claimable and collected, and the row switches each group as a
 * whole. The view holds no quest itself: clicks go to the presenter in Owner, which changes as the
 * list reuses the cell.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Quests.Popup;

/// <summary>A cell of the quest list.</summary>
public sealed class PlovexQuestListItemView : TViewMono
{
    /// <summary>
    /// Name, description and bar share this width and centre, so they begin at 400 - 440 / 2 = 180,
    /// clear of the reward tile, which ends at 86 + 140 / 2 = 156. Change the two together.
    /// </summary>
    private const float TextWidth = 440;
    private const float TextCenter = 400;

    public readonly Image ImgReward;
    public readonly Label TxtReward;
    public readonly Label TxtName;
    public readonly Label TxtDesc;
    public readonly Label TxtProgress;
    public readonly Slider SldProgress;
    public readonly Button BtnGo;
    public readonly Button BtnClaim;
    public readonly Node[] NormalObjects;
    public readonly Node[] CompletedObjects;
    public readonly Node[] CollectedObjects;

    public PlovexQuestListItemView()
    {
        this.Holding(
            Card(0, 0).Stretch(),
            Card(0, 0, Theme.Gold.Lighter(0.45f)).Stretch().As(out var shine),
            Rounded(Color.White.WithAlpha(0.7f), 28).Sized(140, 146).Left(86, 5),
            Picture(null, 100).Left(86, 20).As(out ImgReward),
            Caption("", 42).Sized(130, 54).Left(86, -38).As(out TxtReward),
            PlainText("", 42).Aligned(Anchor.Left).Sized(TextWidth, 54).Left(TextCenter, 54).As(out TxtName),
            Paragraph("", 31).Aligned(Anchor.Left).Sized(TextWidth, 42).Left(TextCenter, 10).As(out TxtDesc),
            ProgressBar(TextWidth, 46).Left(TextCenter, -42).As(out SldProgress)
                .Holding(Caption("", 30).Stretch().As(out TxtProgress)),
            Button("Go", Theme.Blue).Sized(196, 108).Right(120, 4).As(out BtnGo),
            Button("Claim").Sized(196, 108).Right(120, 4).Pulsing().As(out BtnClaim),
            Rounded(Theme.Paper.WithAlpha(0.5f), 36).Stretch().As(out var veil),
            Picture(Icons.Done, 108).Right(120, 4).As(out var tick));
        // The go button, the claim button and the tick share one spot on the right, so the row
        // should have at most one of these groups active.
        NormalObjects = [BtnGo];
        CompletedObjects = [shine, BtnClaim];
        CollectedObjects = [veil, tick];
        // Owner is read at the click, not here, so the press reaches the row that has the cell at
        // that time, and does nothing when there is none.
        BtnGo.Clicked += () => Owner?.OnClickGo();
        BtnClaim.Clicked += () => Owner?.OnClickClaim();
    }

    /// <summary>The row that the cell shows now. The list hands a cell on without telling the row that had it before.</summary>
    internal PlovexQuestListItemPresenter? Owner { get; set; }
}
