using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Drawing;

/// <summary>The sheet that the player draws on.</summary>
public sealed class DrawingPanel : UiComponent
{
    // The area has the proportions of the world that it stands for, so the car flies the very shape that was drawn.
    private const float AreaWidth = 980;
    private const float AreaHeight = 436;
    private const float Rim = 20;
    private const float FadeSeconds = 0.2f;

    private const float CarMarkSize = 104;

    // A stroke may begin anywhere, but from here there is room both to climb and to dive.
    private static readonly Vector2 StartMark = new(-0.37f * AreaWidth, -0.14f * AreaHeight);

    private readonly CanvasGroup group;
    private Image carMark = null!;

    public DrawingPanel(Polyline fingerLine)
    {
        Handler = new DrawLineHandler();
        Tutorial = new DrawingHand(new Vector2(AreaWidth, AreaHeight), StartMark);
        this.Sized(AreaWidth + 2 * Rim, AreaHeight + 2 * Rim).Bottom(Zones.BannerStrip + AreaHeight / 2 + Rim).Holding(
            Card(AreaWidth + 2 * Rim, AreaHeight + 2 * Rim + 12, Theme.Paper).At(0, -6),
            new DashedFrame().Tinted(Theme.Slate with { A = 0.55f }).Sized(AreaWidth - 16, AreaHeight - 16),
            Picture(Icons.Car, CarMarkSize).Tinted(Color.White with { A = 0.45f }).At(StartMark.X - CarMarkSize / 2, StartMark.Y)
                .As(out carMark),
            Handler.Sized(AreaWidth, AreaHeight).Holding(Tutorial, fingerLine));
        group = Node.Attach(new CanvasGroup());
    }

    public DrawLineHandler Handler { get; }

    public DrawingHand Tutorial { get; }

    /// <summary>The little car where a stroke would start, drawn as the car whose id this is.</summary>
    public Sprite CarMark
    {
        get => carMark.Sprite!;
        set => carMark.Sprite = value;
    }

    protected override void OnEnable()
    {
        Node.KillTweens();
        group.Alpha = 0;
        Tween.Value(0, 1, FadeSeconds, alpha => group.Alpha = alpha).SetTarget(Node);
    }
}
