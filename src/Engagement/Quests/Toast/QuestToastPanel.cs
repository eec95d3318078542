/*
 * Builds the quest card with its name, reward and progress bar, and keeps two groups of nodes for
 * its two looks, open and completed. The constructor places the card at StartPosition, and
 * ShowCompleted swaps the groups. Texts, reward picture and progress start empty and are set
 * through the public fields.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Quests.Toast;

/// <summary>The moving part of the quest toast: a card that rests beyond the left edge of the screen, and its handle.</summary>
internal sealed class QuestToastPanel : UiComponent
{
    private const float Width = 620;
    private const float Margin = 30;

    /// <summary>
    /// The centre lies half a width beyond the edge, at -310, so the right side of the 620 wide
    /// card just touches the screen.
    /// </summary>
    public static readonly Vector2 StartPosition = new(-Width / 2, 0);
    /// <summary>
    /// 310 + 30 = 340 leaves a gap of 30 between the screen's edge and the card.
    /// </summary>
    public static readonly Vector2 StopPosition = new(Width / 2 + Margin, 0);

    public readonly Button btn;
    public readonly Button btnHandle;
    public readonly Label txtName;
    public readonly Slider slider;
    public readonly Image imgReward;
    public readonly Label txtReward;

    private readonly Node[] normalObjects;
    private readonly Node[] completedObjects;

    public QuestToastPanel()
    {
        // The negative inset puts the handle's centre 100 past the card's right side, so it stays
        // on screen, in line with the side tiles, while the card rests outside.
        this.Sized(Width, 170).At(StartPosition.X, StartPosition.Y).Holding(
            SideTile.Create("Quests", Icons.Quest, Theme.Blue).Right(-SideTile.EdgeDistance).Hidden().As(out btnHandle),
            TapArea("").As(out btn).Holding(
                Card(0, 0, Theme.Paper).Stretch().As(out var paper),
                Card(0, 0, Theme.Gold.Lighter(0.45f)).Stretch().As(out var shine),
                Picture(null, 100).Left(82, 22).As(out imgReward),
                Caption("", 42).Sized(130, 54).Left(82, -36).As(out txtReward),
                PlainText("", 44).Aligned(Anchor.Left).Sized(430, 56).Left(375, 38).As(out txtName),
                ProgressBar(430, 52).Left(375, -28).As(out slider).Holding(
                    Caption("Tap to open", 32).Stretch().As(out var open),
                    Caption("Tap to claim!", 32).Stretch().As(out var claim)),
                Picture(Icons.Done, 76).TopRight(44, 22).As(out var tick)));
        normalObjects = [paper, open];
        completedObjects = [shine, claim, tick];
    }

    /// <summary>
    /// The constructor switches neither group off, so choose a look before the card is seen, or
    /// both captions lie on top of each other.
    /// </summary>
    public void ShowCompleted(bool isCompleted)
    {
        normalObjects.SetActive(!isCompleted);
        completedObjects.SetActive(isCompleted);
    }
}
