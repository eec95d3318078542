/*
 * Tracks the open screens and popups as a stack whose last entry is the current one. The Open
 * methods only fetch a presenter and tell it to open; the stack changes when the presenter's
 * ScreenShowSignal or ScreenCloseSignal comes back to OnShowScreen or OnCloseScreen. Showing moves
 * a presenter to the top and hides or closes the one before it, and closing the top uncovers the
 * next. The three root nodes decide where views are placed and must be set before a screen is
 * shown. When a new scene starts loading, the whole state is dropped.
 */
using System.Runtime.CompilerServices;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow.Notices;
using R3;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>Keeps the stack of screens in step with the signals that their presenters raise.</summary>
public sealed partial class ScreenManager : Component, IScreenManager, IDisposable
{
    private readonly SignalBus signalBus;
    private readonly ILogService logService;
    private readonly PresenterCache presenters;
    private readonly Runtime runtime;
    private readonly EventSystem eventSystem;
    private readonly List<IScreenPresenter> activeScreens = [];
    private readonly ReactiveProperty<IScreenPresenter?> current = new();
    /// <summary>
    /// The screen that was current before the latest show; OnPopupBlurBgShowed hides it. It is null
    /// when that screen was told to close, so that a closing view isn't hidden as well.
    /// </summary>
    private IScreenPresenter? previousActiveScreen;
    private bool enableBackToClose;

    public ScreenManager(
        SignalBus signalBus, ILogService logService, IGameAssets gameAssets, Runtime runtime, EventSystem eventSystem)
    {
        this.runtime = runtime;
        this.eventSystem = eventSystem;
        this.signalBus = signalBus;
        this.logService = logService;
        // ParentFor is passed as a method, not as a node, because the roots aren't set yet and
        // change with the scene.
        presenters = new PresenterCache(gameAssets, ParentFor);
        signalBus.Subscribe<StartLoadingNewSceneSignal>(CleanUpAllScreen);
        signalBus.Subscribe<ScreenShowSignal>(OnShowScreen);
        signalBus.Subscribe<ScreenCloseSignal>(OnCloseScreen);
        signalBus.Subscribe<ManualInitScreenSignal>(OnManualInitScreen);
        signalBus.Subscribe<ScreenSelfDestroyedSignal>(OnDestroyScreen);
        signalBus.Subscribe<PopupBlurBgShowedSignal>(OnPopupBlurBgShowed);
    }

    /// <summary>
    /// Parent of screens and ordinary popups, and the node under which OnManualInitScreen looks for
    /// views that the scene already holds.
    /// </summary>
    public Node? CurrentRootScreen
    {
        get;
        set
        {
            // The old scene runs on while the new one loads, and may have asked for a screen since the clean-up.
            if (field is { IsDestroyed: true }) presenters.CancelPending();
            field = value;
        }
    }

    public Node? CurrentHiddenRoot { get; set; }
    public Node? CurrentOverlayRoot { get; set; }
    public RootUICanvas? RootUICanvas { get; set; }
    public ReadOnlyReactiveProperty<IScreenPresenter?> CurrentActiveScreen => current;

    /// <summary>
    /// Fetches or creates the presenter without opening it; it joins the stack only when it raises
    /// ScreenShowSignal.
    /// </summary>
    public async Task<T> GetScreen<T>() where T : IScreenPresenter
    {
        GameThread.Check(nameof(ScreenManager));
        return (T)await presenters.GetOrCreate(typeof(T));
    }

    public Task<T> OpenScreen<T>() where T : IScreenPresenter => Open<T>(presenter => presenter.OpenViewAsync());

    public Task<TPresenter> OpenScreen<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel> =>
        Open<TPresenter>(presenter =>
        {
            presenter.SetViewParent(ParentFor(presenter));
            return presenter.OpenView(model);
        });

    /// <summary>
    /// Leaves the stack alone: the entry goes when its ScreenCloseSignal arrives, after the outro.
    /// An empty stack gives a completed task.
    /// </summary>
    public Task CloseCurrentScreen()
    {
        GameThread.Check(nameof(ScreenManager));
        return activeScreens.LastOrDefault()?.CloseViewAsync() ?? Task.CompletedTask;
    }

    public void CloseAllScreen() => CloseAllScreenAsync().Forget();

    public Task CloseAllScreenAsync()
    {
        GameThread.Check(nameof(ScreenManager));
        IScreenPresenter[] stacked = [.. activeScreens];
        // Emptied before the closings start, so that OnCloseScreen finds no closed screen on top
        // and doesn't reopen the one beneath. The copy above keeps the presenters to close.
        activeScreens.Clear();
        var closings = Array.ConvertAll(stacked, presenter => presenter.CloseViewAsync());
        current.Value = previousActiveScreen = null;
        return Task.WhenAll(closings);
    }

    /// <summary>
    /// Unlike CloseAllScreenAsync, this asks no presenter to close, so no outro is awaited; the
    /// stack and the cache are simply emptied.
    /// </summary>
    public void CleanUpAllScreen()
    {
        GameThread.Check(nameof(ScreenManager));
        activeScreens.Clear();
        current.Value = previousActiveScreen = null;
        presenters.Clear();
    }

    public void EnableBackToClose(bool enable) => enableBackToClose = enable;

    /// <summary>
    /// Mirrors the subscriptions in the constructor: a signal added there needs its counterpart
    /// here.
    /// </summary>
    public void Dispose()
    {
        signalBus.Unsubscribe<StartLoadingNewSceneSignal>(CleanUpAllScreen);
        signalBus.Unsubscribe<ScreenShowSignal>(OnShowScreen);
        signalBus.Unsubscribe<ScreenCloseSignal>(OnCloseScreen);
        signalBus.Unsubscribe<ManualInitScreenSignal>(OnManualInitScreen);
        signalBus.Unsubscribe<ScreenSelfDestroyedSignal>(OnDestroyScreen);
        signalBus.Unsubscribe<PopupBlurBgShowedSignal>(OnPopupBlurBgShowed);
    }

    protected override void OnUpdate()
    {
        if (!enableBackToClose || !runtime.Input.WasKeyPressed(Key.Escape)) return;

        // With only Home open the count is 1, so Escape opens the quit popup. That makes it 2, and
        // the next Escape closes the popup again.
        if (activeScreens.Count > 1)
        {
            Log.Info("Close last screen");
            CloseCurrentScreen().Forget();
            return;
        }

        Log.Info("Show popup confirm quit app");
        OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new()
        {
            Type = NotificationType.Option,
            Title = "Are you sure?",
            Content = "Do you really want to quit?",
            OkNoticeAction = QuitApplication,
        }).Forget();
    }

    private void QuitApplication() => runtime.RequestQuit();

    /// <summary>
    /// Each popup class closes BasePopupPresenter&lt;&gt; over its own type, so a plain type test
    /// can't cover them all and the open generic is compared.
    /// </summary>
    private static bool CheckScreenIsPopup(IScreenPresenter presenter) =>
        presenter.GetType().IsSubclassOfRawGeneric(typeof(BasePopupPresenter<>));

    /// <summary>
    /// A popup without the attribute counts as not overlaid, and so does a screen, whatever
    /// attribute it carries.
    /// </summary>
    private static bool CheckPopupIsOverlay(IScreenPresenter presenter) =>
        CheckScreenIsPopup(presenter) && TypeExtension.GetCustomAttribute<PopupInfoAttribute>(presenter) is { IsOverlay: true };

    private static bool IsClosing(IScreenPresenter presenter) => presenter is IClosingScreen { IsClosing: true };

    private Node? ParentFor(IScreenPresenter presenter) =>
        CheckPopupIsOverlay(presenter) ? CurrentOverlayRoot : CurrentRootScreen;

    /// <summary>
    /// The caller's name is filled in by the compiler, so the thread check is given OpenScreen
    /// rather than Open.
    /// </summary>
    private Task<T> Open<T>(Func<T, Task> open, [CallerMemberName] string member = "") where T : IScreenPresenter
    {
        GameThread.Check(nameof(ScreenManager), member);
        // While a view loads, the screen being left is still there, and a second tap on it would open something else as well.
        var opening = LoadAndOpen();
        // The task covers both the loading and the opening, so the hold is tied to the end of the
        // opening and not just to the view's arrival.
        eventSystem.HoldDuring(opening);
        return opening;

        async Task<T> LoadAndOpen()
        {
            var presenter = await GetScreen<T>();
            // With Home, a popup and Shop stacked in that order, Home still counts as opened
            // although Shop covers it. It is hidden first, so that opening it is a real change.
            // With only the popup above, it is left as it is.
            if (IsOpenUnderAnotherScreen(presenter)) presenter.HideView();
            await open(presenter);
            return presenter;
        }
    }

    /// <summary>
    /// A screen that opens over a popup hides only that. The one beneath must be able to come to the front again.
    /// </summary>
    private bool IsOpenUnderAnotherScreen(IScreenPresenter presenter) =>
        presenter.ScreenStatus == ScreenStatus.Opened
        && activeScreens.SkipWhile(stacked => stacked != presenter).Skip(1).Any(above => !CheckScreenIsPopup(above));

    private void OnShowScreen(ScreenShowSignal signal)
    {
        var shown = signal.ScreenPresenter;
        // Must be read before current changes. After the top has closed it is null, so an
        // uncovered screen hides nothing.
        previousActiveScreen = current.Value;
        current.Value = shown;
        shown.SetViewParent(ParentFor(shown));
        // Removing before adding keeps a presenter in the stack at most once: showing A again in
        // A, B gives B, A.
        activeScreens.Remove(shown);
        activeScreens.Add(shown);
        if (previousActiveScreen is not { } previous || previous == shown) return;

        if (shown.IsClosePrevious)
        {
            // The new screen is already on top here, so the closing of the previous one only
            // removes it and uncovers nothing.
            previous.CloseViewAsync().Forget();
            previousActiveScreen = null;
            return;
        }

        previous.OnOverlap();
        // A popup leaves the screen beneath visible; that one is hidden later, if
        // PopupBlurBgShowedSignal arrives.
        if (!CheckScreenIsPopup(shown)) previous.HideView();
    }

    private void OnCloseScreen(ScreenCloseSignal signal)
    {
        var closed = signal.ScreenPresenter;
        // Has to be determined before the removal, which makes another entry the last. A screen
        // that closes further down is only taken out, and the current one stays.
        var wasOnTop = activeScreens.LastOrDefault() == closed;
        if (wasOnTop) current.Value = null;
        activeScreens.Remove(closed);

        if (wasOnTop && activeScreens is [.., var uncovered])
        {
            // One that is closing itself is left to do so, or it would open again. Its own closing uncovers the next.
            var isLeftAsItIs = uncovered.ScreenStatus == ScreenStatus.Opened || IsClosing(uncovered);
            // An open screen only has to be made current again, as when a popup above it closes.
            // One that was hidden under a full screen must go through opening.
            if (isLeftAsItIs) OnShowScreen(new ScreenShowSignal(uncovered));
            else uncovered.OpenViewAsync().Forget();
        }

        closed.SetViewParent(CurrentHiddenRoot);
    }

    private void OnManualInitScreen(ManualInitScreenSignal signal)
    {
        var presenter = signal.ScreenPresenter;
        // A presenter that the cache doesn't accept is ignored, and its view is not looked up.
        if (!presenters.TryAdd(presenter)) return;

        var path = PresenterCache.ViewKeyOf(presenter);
        if (CurrentRootScreen?.Find(path) is not { } node)
        {
            logService.Error($"The {path} object may be not instantiated in the RootUICanvas!!!");
            return;
        }

        presenter.SetView(node.RequireComponent<IScreenView>());
        if (signal.IncludingBindData) presenter.BindData().Forget();
    }

    /// <summary>
    /// Nothing beneath is uncovered here, unlike in OnCloseScreen. The previous screen is forgotten
    /// too if it is the destroyed one, so that a later background signal can't hide its view.
    /// </summary>
    private void OnDestroyScreen(ScreenSelfDestroyedSignal signal)
    {
        if (previousActiveScreen == signal.ScreenPresenter) previousActiveScreen = null;
        presenters.Remove(signal.ScreenPresenter);
        activeScreens.Remove(signal.ScreenPresenter);
    }

    private void OnPopupBlurBgShowed() => previousActiveScreen?.HideView();
}
