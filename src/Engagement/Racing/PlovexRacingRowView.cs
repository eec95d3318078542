/*
 * Draws one racer's lane and switches its chest. The controller has to be injected through
 * Constructor first; InitView then binds the lane to a racer and settles whether it is the
 * player's. After that the presenter moves progressSlider and calls ShowScore as the race
 * advances, and CheckStatus decides whether the chest wiggles.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Inventory;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engagement.Racing;

/// <summary>One racer's lane: a car that drives along a road to a chest.</summary>
public sealed class PlovexRacingRowView : UiComponent
{
    private const int Dashes = 9;

    private static readonly Color Asphalt = Color.Hex(0x565E7E);

    public readonly Label nameText;
    public readonly Label scoreText;
    public readonly Slider progressSlider;
    public readonly Image flagImage;
    public readonly Button buttonChest;
    /// <summary>
    /// Off at first, so a chest stays still until CheckStatus finds the player's race complete.
    /// </summary>
    public readonly Wiggle animatorButtonChest = new() { Enabled = false };

    private readonly Card card;
    private PlovexEventRacingDataController race = null!;

    public PlovexRacingRowView(Color paint)
    {
        // Made ahead of the layout because the slider needs the car twice, as its handle and as
        // its child.
        var car = Picture(Sprites.Get("RaceCar"), 128).Tinted(paint).At(0, 14);
        // The slider shares the road's position but is 540 wide against 672, which leaves 66 at
        // each end, enough for half of the 128 wide car. Rivals' chests are disabled but keep
        // their colours, as GreysWhenDisabled is false.
        this.Sized(860, 174).Holding(
            Card(0, 0).Stretch().As(out card),
            Picture(null, 68).TopLeft(60, 44).As(out flagImage),
            PlainText("", 40).Aligned(Anchor.Left).Sized(380, 52).TopLeft(300, 44).As(out nameText),
            PlainText("", 40).Aligned(Anchor.Right).Sized(150, 52).TopRight(298, 44).As(out scoreText),
            Picture(Icons.Coin, 48).TopRight(190, 44),
            Road().BottomLeft(362, 54),
            new Slider { Handle = car.RectNode }.Sized(540, 60).BottomLeft(362, 54).As(out progressSlider).Holding(car),
            new Button { GreysWhenDisabled = false }.Sized(140).Right(82, 6).As(out buttonChest)
                .Holding(Picture(Icons.Chest).Stretch(6)));
        buttonChest.Node.Attach(animatorButtonChest);
    }

    public bool IsPlayer { get; private set; }

    [Inject]
    public void Constructor(PlovexEventRacingDataController controller) => race = controller;

    /// <summary>
    /// Call it once for each lane: the press handler is added, not replaced, so a second call would
    /// make one press run it twice.
    /// </summary>
    public void InitView(PlovexRacingPlayerData racer, int index, Action onChestPressed)
    {
        IsPlayer = race.IsPlayer(index);
        card.Color = IsPlayer ? Theme.Gold.Lighter(0.35f) : Theme.Mist;
        nameText.Text = racer.Name;
        ShowScore(racer.Score);
        flagImage.Sprite = race.GetCountryFlagSprite(racer.CountryCode);
        buttonChest.Interactable = IsPlayer;
        buttonChest.Clicked += onChestPressed;
    }

    public void ShowScore(int score) => scoreText.Text = score.ToString();

    /// <summary>
    /// Relies on IsPlayer from InitView; before that it is false and the chest stays still.
    /// </summary>
    public void CheckStatus() => animatorButtonChest.Enabled = IsPlayer && race.RacingEventComplete();

    /// <summary>
    /// Nine dashes of 34 with eight gaps of 34 take 578 of the 672, and the shift to the left makes
    /// room for the finish line.
    /// </summary>
    private static Image Road() => Rounded(Asphalt, 18).Sized(672, 60).Holding(
        Row(34, [.. Enumerable.Range(0, Dashes).Select(_ => Rounded(Color.White.WithAlpha(0.6f)).Sized(34, 7))]).At(-22, 0),
        Picture(Sprites.Get("FinishLine"), 60).Right(36));
}
