using Lumeric.Engine.Animation;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;

namespace Lumeric.Foundation.ScreenFlow.Transitions;

/// <summary>The intro and outro that all views share: a short fade, in which a popup's window also springs.</summary>
internal sealed class StandardTransition(Node? window) : Component, IPaintScope
{
    private const float FadeSeconds = 0.12f;
    private const float SpringSeconds = 0.26f;
    private const float SmallestWindow = 0.7f;

    // Apart from the view's own alpha, which its presenter may change while the animation still runs.
    private float alpha = 1;

    public static UIScreenTransition AttachTo(Node view)
    {
        var window = view.GetComponentInChildren<PopupFrame>()?.Window;
        var look = view.Attach(new StandardTransition(window));
        var introSeconds = window is null ? FadeSeconds : SpringSeconds;
        var intro = Timeline.Of(introSeconds, t => look.Pose(t * introSeconds / FadeSeconds, Ease.OutBack.Evaluate(t)));
        var outro = Timeline.Of(FadeSeconds, t => look.Pose(1 - t, 1 - t * t));
        return view.Attach(new UIScreenTransition(look.PlayerOf(intro), look.PlayerOf(outro)));
    }

    void IPaintScope.Apply(ref PaintState state) => state.Alpha *= alpha;

    private TimelinePlayer PlayerOf(Timeline timeline)
    {
        var player = Node.Attach(new TimelinePlayer(timeline));
        player.Stopped += _ => Pose(1, 1);
        return player;
    }

    private void Pose(float opacity, float growth)
    {
        alpha = Scalar.Clamp01(opacity);
        window?.LocalScale = new Vector3(float.Lerp(SmallestWindow, 1, growth));
    }
}
