using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow.Transitions;

namespace Lumeric.Foundation.ScreenFlow;

public sealed partial class ScreenManager
{
    /// <summary>
    /// Names what breaks the flow's rule, or gives null: exactly one screen is current, the top of the stack; every open one
    /// is placed where it can show, and nothing shows that isn't open. One that is closing still shows, and stays current
    /// until its outro ends. The rule holds between frames from a scene's first screen until the next scene starts loading.
    /// </summary>
    public string? FindFlowFault()
    {
        if (current.Value is not { } shown) return "nothing is current";
        if (activeScreens is not [.., var top]) return $"{NameOf(shown)} is current, but nothing is stacked";
        if (top != shown) return $"{NameOf(shown)} is current, but {NameOf(top)} is on top";
        if (shown.ScreenStatus != ScreenStatus.Opened && !IsClosing(shown))
            return $"{NameOf(shown)} is current, but {shown.ScreenStatus}";

        foreach (var stacked in activeScreens)
        {
            // Its presenter may hide an open view for a while, as the win screen does under the car that it gives.
            var isOpen = stacked.ScreenStatus == ScreenStatus.Opened;
            if (isOpen && stacked.GetViewParent() != ParentFor(stacked))
                return $"{NameOf(stacked)} is open, but not placed where it can show";
            if (!isOpen && Shows(stacked.CurrentTransform) && !IsClosing(stacked))
                return $"{NameOf(stacked)} shows, but is {stacked.ScreenStatus}";
        }

        var strays = ShownViews().Where(view => !activeScreens.Exists(open => open.CurrentTransform == view));
        return strays.FirstOrDefault() is { } stray ? $"{stray.Name} shows, but is not open" : null;
    }

    private static string NameOf(IScreenPresenter presenter) => presenter.GetType().Name;

    private static bool Shows(RectNode view) =>
        view is { IsDestroyed: false, IsActiveInScene: true } && view.GetComponent<CanvasGroup>() is { Alpha: > 0 };

    private static bool IsPlayingOutro(RectNode view) =>
        view.GetComponent<UIScreenTransition>() is { OutroAnimation.IsPlaying: true };

    private IEnumerable<RectNode> ShownViews() =>
        new[] { CurrentHiddenRoot, CurrentRootScreen, CurrentOverlayRoot }.Distinct()
            .SelectMany(root => root?.Children ?? [])
            .Where(child => child.GetComponent<IScreenView>() is not null)
            .OfType<RectNode>()
            .Where(view => Shows(view) && !IsPlayingOutro(view));
}
