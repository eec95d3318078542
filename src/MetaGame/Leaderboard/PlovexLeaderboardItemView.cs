/*
 * Draws one ranking row, used both for the cells of the list and for the player's floating row.
 * The constructor builds the widgets for both looks, and Show then picks one by IsYou. SetRank and
 * SetRankUp change only the numbers, so the climb can call them repeatedly without binding the row
 * again.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Leaderboard;

/// <summary>A row of the ranking: a rival with a flag, or the player with the number of places gained.</summary>
public class PlovexLeaderboardItemView : TViewMono
{
    private const float YourNameSize = 50;
    private const float OtherNameSize = 30;
    private const float PopSeconds = 0.3f;

    public readonly Label RankText;
    public readonly Label NameText;
    public readonly Image FlagImage;
    public readonly Image BackGround;
    public readonly Label RankUpText;
    public readonly Image RankUpObject;

    /// <summary>
    /// Shares its place with FlagImage; Show activates exactly one of the two.
    /// </summary>
    private readonly Image avatar;

    public PlovexLeaderboardItemView()
    {
        // Attached to the row's own node, so the item presenter can make a whole row transparent
        // while it keeps its slot in the list.
        CanvasGroup = Node.Attach(new CanvasGroup());
        this.Holding(
            new Image().Stretch().As(out BackGround),
            PlainText("", 44).Aligned(Anchor.Left).Sized(190, 60).Left(125, 4).As(out RankText),
            Picture(null).Sized(84, 63).Left(272, 4).As(out FlagImage),
            Picture(Icons.Player, 80).Left(272, 4).As(out avatar),
            PlainText("").Aligned(Anchor.Left).Sized(340, 64).Scaled(1.25f).Left(550, 4).As(out NameText),
            Rounded(Theme.Shade(Theme.Green)).Sized(230, 68).Right(135, 4).As(out RankUpObject).Holding(
                Picture(Icons.Up, 44).Left(42),
                new Label { FontSize = 42 }.Stretch(new Insets(66, 4, 18, 4)).As(out RankUpText)));
    }

    public CanvasGroup CanvasGroup { get; }
    /// <summary>
    /// Read only in Show, not in the constructor, so sprites given in an object initializer take
    /// effect.
    /// </summary>
    public Sprite OtherSpriteBg { get; init; } = Sprites.Get("RivalRow");
    public Sprite YourSpriteBg { get; init; } = Sprites.Get("PlayerRow");

    /// <summary>
    /// Sets each property for both kinds of row, so nothing is left over when a view is shown again
    /// with another row.
    /// </summary>
    public void Show(PlovexLeaderboardItemModel row)
    {
        SetRank(row.Rank);
        NameText.Text = row.Name;
        NameText.FontSize = row.IsYou ? YourNameSize : OtherNameSize;
        FlagImage.Sprite = row.CountryFlag;
        FlagImage.Node.SetActive(!row.IsYou);
        avatar.Node.SetActive(row.IsYou);
        // The badge is active for the player but scaled to zero, so it stays unseen until
        // ShowRankUP pops it out.
        RankUpObject.Scaled(0).Node.SetActive(row.IsYou);
        BackGround.Sprite = row.IsYou ? YourSpriteBg : OtherSpriteBg;
    }

    public void SetRank(int rank) => RankText.Text = $"#{rank}";

    public void SetRankUp(int places) => RankUpText.Text = places.ToString();

    public void ShowRankUP() => RankUpObject.Node.TweenScale(1, PopSeconds).SetEase(Ease.OutBack).SetUnscaled();
}
