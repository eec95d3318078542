/*
 * Shows one short message at a time, which rises for a second and then hides. The constructor
 * builds three empty anchors and a single hidden toast; ShowToast moves that toast under the
 * chosen anchor, sets its text and starts the rise. As every call reuses the same node, the order
 * of steps in ShowToast matters.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Feedback;

public enum ToastPosition
{
    Bottom,
    Top,
    Center,
}

/// <summary>A one-line message that rises over everything and disappears. A new one cuts off the last.</summary>
public sealed class ToastController : UiComponent
{
    private const int SortOrder = 50;
    private const float RiseTo = 100;
    private const float RiseSeconds = 1;

    private readonly RectNode bottomObj;
    private readonly RectNode topObj;
    private readonly RectNode centerObj;
    private readonly RectNode toastObj;
    private readonly Label txtToast;

    public ToastController()
    {
        Node.Attach(new Canvas { SortOrder = SortOrder });
        this.Holding(
            Box(0, 0).Bottom(Zones.BannerStrip + 120).As(out bottomObj),
            Box(0, 0).Top(Zones.TopBar + 200).As(out topObj),
            Box(0, 0).As(out centerObj),
            Box(780, 128).Hidden().As(out toastObj).Holding(
                Rounded(Color.White).Stretch(-6),
                Rounded(Theme.Ink).Stretch(),
                new Label { FontSize = 54 }.Stretch(new Insets(48, 12)).As(out txtToast)));
    }

    /// <summary>The toast always ends 100 above its anchor, wherever the offsets start it.</summary>
    public void ShowToast(string message, float offsetX = 0, float offsetY = 0, ToastPosition position = ToastPosition.Bottom)
    {
        // An earlier rise would go on moving the toast and hide it before the new message has had
        // its time.
        toastObj.KillTweens();
        // Comes before the placing, since the offsets count from the new anchor.
        toastObj.SetParent(GetParentObj(position));
        toastObj.At(offsetX, offsetY);
        txtToast.Text = message;
        toastObj.SetActive(true);
        // An offset of 0 rises by 100, while one of 150 sinks by 50. Unscaled time keeps the toast
        // moving while the game's time is stopped.
        Tween.Value(offsetY, RiseTo, RiseSeconds, y => toastObj.At(offsetX, y))
            .SetUnscaled()
            .SetTarget(toastObj)
            .OnComplete(() => toastObj.SetActive(false));
    }

    /// <summary>
    /// Bottom and any undefined value share the last case.
    /// </summary>
    public RectNode GetParentObj(ToastPosition position) => position switch
    {
        ToastPosition.Top => topObj,
        ToastPosition.Center => centerObj,
        _ => bottomObj,
    };
}
