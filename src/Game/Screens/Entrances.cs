using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Screens;

/// <summary>How the parts of a screen arrive.</summary>
public static class Entrances
{
    private const float PopSeconds = 0.35f;
    private const float StaggerSeconds = 0.08f;

    /// <summary>Springs the widgets up from nothing, one just after another. It ends their other tweens.</summary>
    public static void PopIn(params ReadOnlySpan<IWidget> widgets)
    {
        for (var i = 0; i < widgets.Length; i++)
        {
            var node = widgets[i].Scaled(0).RectNode;
            node.KillTweens();
            node.TweenScale(1, PopSeconds).SetDelay(i * StaggerSeconds).SetEase(Ease.OutBack).SetUnscaled();
        }
    }
}
