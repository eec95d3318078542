using Lumeric.Engine.Animation;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Transitions;

/// <summary>Lanes that race in from the left to cover the screen, and out to the right. They take all input meanwhile.</summary>
[Template(nameof(TransitionScene))]
public sealed class TransitionScene : UiComponent
{
    // Over the screens and the toast, under the ads.
    private const int SortOrder = 90;
    private const float SweepSeconds = 0.55f;
    private const float LatestStart = 0.4f;

    // A lane's round ends reach past both edges of the screen, by this share of its width.
    private const float Overhang = 0.2f;

    private static readonly float[] Delays = [0.5f, 0.1f, 0.8f, 0.3f, 0, 0.6f, 0.2f, 1, 0.4f];

    private readonly RectNode curtain;
    private readonly Image logo;
    private readonly Image[] lanes;
    private readonly TimelinePlayer openAnimation;
    private readonly TimelinePlayer closeAnimation;

    public TransitionScene()
    {
        lanes = [.. Delays.Select((_, index) => Rounded(index % 2 == 0 ? Theme.Blue : Theme.Blue.Lighter(0.14f)))];
        Node.Attach(new Canvas { SortOrder = SortOrder });
        this.Holding(Group(Dimmer().Tinted(Color.Clear)).Hidden().As(out curtain));
        curtain.Holding(lanes).Holding(new Image(Sprites.Get("Logo")).Sized(860, 340).As(out logo));

        openAnimation = Node.Attach(new TimelinePlayer(Timeline.Of(SweepSeconds, t => Pose(t, from: -1, 2 * t - 1))));
        closeAnimation = Node.Attach(new TimelinePlayer(Timeline.Of(SweepSeconds, t => Pose(t, from: 0, 1 - 3 * t))));
    }

    public bool IsShowing => curtain.IsActive;

    public Task Open()
    {
        curtain.SetActive(true);
        return Play(openAnimation);
    }

    public async Task Close()
    {
        openAnimation.Stop();
        await Play(closeAnimation);
        curtain.SetActive(false);
    }

    private Task Play(TimelinePlayer animation)
    {
        animation.Play();
        return Wait.Until(() => !animation.IsPlaying, Lifetime);
    }

    /// <param name="from">Where the lanes start, in their own lengths from the place where they cover the screen.</param>
    private void Pose(float progress, float from, float logoGrowth)
    {
        for (var i = 0; i < lanes.Length; i++)
        {
            var share = Scalar.Clamp01((progress - Delays[i] * LatestStart) / (1 - LatestStart));
            var shift = (from + Ease.InOutQuad.Evaluate(share)) * (1 + 2 * Overhang);
            var min = new Vector2(shift - Overhang, (float)i / lanes.Length);
            var max = new Vector2(shift + 1 + Overhang, (i + 1f) / lanes.Length);

            // Neighbours overlap a little, or their soft edges would show the scene between them.
            lanes[i].Stretch(min, max, -4);
        }

        logo.Scaled(Ease.OutBack.Evaluate(Scalar.Clamp01(logoGrowth)));
    }
}
