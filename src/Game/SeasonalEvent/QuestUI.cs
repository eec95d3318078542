/*
 * Lays out a quest's row once, then updates it on each call to Show. The goal and the coins come
 * from the EventQuest given to the constructor, while the wins and the claimed state are passed in
 * by the caller. The claim button and the done mark share one spot, and Show leaves just one of
 * them active.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.SeasonalEvent;

/// <summary>The row of one quest: its reward, how far the player has come, and the button that claims it.</summary>
public sealed class QuestUI : UiComponent
{
    private readonly Slider progress;
    private readonly Image earnedMark;

    public QuestUI(EventQuest quest, Sprite rewardIcon)
    {
        Quest = quest;
        Text = PlainText("", 58).Aligned(Anchor.Left).Sized(330, 76).Left(375, 44);
        EarnButton = Button("Claim").Named(nameof(EarnButton)).Sized(240, 130).Right(150, 4);
        this.Sized(840, 230).Holding(
            Card(840, 230),
            Picture(rewardIcon, 130).Left(108, 26),
            Caption($"{quest.Coins}", 54).Sized(170, 70).Left(108, -52),
            Text,
            ProgressBar(330, 52, Theme.Orange).Left(375, -34).As(out progress),
            EarnButton,
            Picture(Icons.Done, 130).Right(150, 4).As(out earnedMark));
    }

    public EventQuest Quest { get; }

    public Label Text { get; }

    public Button EarnButton { get; }

    public void Show(int wins, bool isEarned)
    {
        Text.Text = $"Win {wins}/{Quest.Wins}";
        // Without the cast this would be integer division: 3 of 5 wins gives 0.6 instead of 0.
        progress.Value = (float)wins / Quest.Wins;
        EarnButton.Node.SetActive(!isEarned);
        earnedMark.Node.SetActive(isEarned);
    }
}
