using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Badges;

/// <summary>
/// Shows a badge when its own condition holds or, on a button that leads to another screen, when a badge there would show.
/// Registering a view or an early id twice is an error, and nothing is ever unregistered: bind it in the scene of its views.
/// </summary>
public sealed class PlovexBadgeNotifySystem(IScreenManager screenManager, SignalBus signalBus) : IInitializable, IDisposable
{
    private readonly Dictionary<PlovexBadgeNotifyView, Func<bool>> badgeToConditionFunc = [];
    private readonly OrderedDictionary<PlovexBadgeNotifyView, Type> badgeToNextScreenType = [];
    private readonly Dictionary<Type, HashSet<PlovexBadgeNotifyView>> screenTypeToBadges = [];
    private readonly Dictionary<Type, HashSet<string>> screenTypeToBadgeTemp = [];
    private readonly Dictionary<string, Func<bool>> badgeToConditionFuncTemp = [];
    private readonly Dictionary<string, Func<bool>> badgeToAdapterBadgeItem = [];
    private IScreenPresenter? currentPresenter;

    public void Initialize()
    {
        signalBus.Subscribe<ScreenShowSignal>(OnScreensChanged);
        signalBus.Subscribe<ScreenCloseSignal>(OnScreensChanged);
        signalBus.Subscribe<PopupHiddenSignal>(OnScreensChanged);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<ScreenShowSignal>(OnScreensChanged);
        signalBus.Unsubscribe<ScreenCloseSignal>(OnScreensChanged);
        signalBus.Unsubscribe<PopupHiddenSignal>(OnScreensChanged);
    }

    /// <summary>A badge that shows whatever waits on the screen that its button opens.</summary>
    public void RegisterBadge<TNextScreen>(PlovexBadgeNotifyView view, IScreenPresenter? parent)
        where TNextScreen : IScreenPresenter => RegisterBadge<TNextScreen>(view, parent?.GetType());

    /// <inheritdoc cref="RegisterBadge{TNextScreen}(PlovexBadgeNotifyView, IScreenPresenter)"/>
    public void RegisterBadge<TNextScreen>(PlovexBadgeNotifyView view, Type? parentType) where TNextScreen : IScreenPresenter
    {
        PutOnScreen(view, parentType);
        badgeToNextScreenType.Add(view, typeof(TNextScreen));
    }

    /// <summary>A badge with a condition of its own, which replaces the early one of its id.</summary>
    public void RegisterBadge(PlovexBadgeNotifyView view, IScreenPresenter? parent, Func<bool> condition)
    {
        PutOnScreen(view, parent?.GetType());
        badgeToConditionFunc.Add(view, condition);
        badgeToConditionFuncTemp.Remove(view.badgeId);
    }

    /// <summary>An early id: it stands for a badge of a screen until the first of that screen's views is registered.</summary>
    public void RegisterBadge(Type? parentType, Func<bool> condition, string badgeId)
    {
        AddTo(screenTypeToBadgeTemp, parentType, badgeId);
        badgeToConditionFuncTemp.Add(badgeId, condition);
    }

    /// <summary>The condition of a list item's badge. The first one registered for an id stays.</summary>
    public void RegisterBadgeAdapter(string badgeId, Func<bool> condition) => badgeToAdapterBadgeItem.TryAdd(badgeId, condition);

    public void RefreshBadgeStatus(PlovexBadgeNotifyView view) => view.badge.Node.SetActive(GetBadgeStatusFromBadgeView(view));

    public void RefreshBadgeStatusForAdapter(PlovexBadgeNotifyView view) =>
        view.badge.Node.SetActive(GetBadgeStatusFromBadgeId(view.badgeId));

    /// <summary>Refreshes the current screen's badges, and the first badge that leads to it.</summary>
    /// <param name="force">False to do nothing while the current screen is that of the last check.</param>
    public void CheckAllBadgeNotifyStatus(bool force = true)
    {
        var presenter = screenManager.CurrentActiveScreen.CurrentValue;
        if (!force && presenter == currentPresenter) return;

        currentPresenter = presenter;
        if (presenter?.GetType() is not { } screen) return;

        if (badgeToNextScreenType.FirstOrDefault(link => link.Value == screen).Key is { } entrance) RefreshBadgeStatus(entrance);
        foreach (var view in screenTypeToBadges.GetValueOrDefault(screen) ?? []) RefreshBadgeStatus(view);
    }

    public bool GetBadgeStatusFromBadgeView(PlovexBadgeNotifyView view) => StatusOf(view, visitedScreens: []);

    public bool GetBadgeStatusFromBadgeId(string badgeId) =>
        (badgeToConditionFuncTemp.GetValueOrDefault(badgeId) ?? badgeToAdapterBadgeItem.GetValueOrDefault(badgeId))?.Invoke()
        ?? false;

    private static void AddTo<T>(Dictionary<Type, HashSet<T>> sets, Type? screen, T member)
    {
        if (screen is null) return;

        sets.TryAdd(screen, []);
        sets[screen].Add(member);
    }

    private void OnScreensChanged() => CheckAllBadgeNotifyStatus(force: false);

    private void PutOnScreen(PlovexBadgeNotifyView view, Type? screen)
    {
        AddTo(screenTypeToBadges, screen, view);
        if (screen is not null) screenTypeToBadgeTemp.Remove(screen);
    }

    private bool StatusOf(PlovexBadgeNotifyView view, HashSet<Type> visitedScreens)
    {
        if (badgeToConditionFunc.TryGetValue(view, out var condition)) return condition();
        if (!badgeToNextScreenType.TryGetValue(view, out var next) || !visitedScreens.Add(next)) return false;

        return screenTypeToBadges.TryGetValue(next, out var views)
            ? views.Any(other => StatusOf(other, visitedScreens))
            : screenTypeToBadgeTemp.TryGetValue(next, out var ids) && ids.Any(GetBadgeStatusFromBadgeId);
    }
}
