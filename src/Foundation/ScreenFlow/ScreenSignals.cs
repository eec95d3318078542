namespace Lumeric.Foundation.ScreenFlow;

/// <summary>A screen or popup became open; its intro has not begun yet.</summary>
public sealed record ScreenShowSignal(IScreenPresenter ScreenPresenter);

/// <summary>A screen or popup has closed; its outro is over.</summary>
public sealed record ScreenCloseSignal(IScreenPresenter ScreenPresenter);

public sealed record ScreenHideSignal(IScreenPresenter ScreenPresenter);

public sealed record PopupShowedSignal(IScreenPresenter ScreenPresenter);

/// <summary>A popup was hidden, or is about to report that it has closed.</summary>
public sealed record PopupHiddenSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter asks for the view that its scene already holds.</summary>
public sealed record ManualInitScreenSignal(IScreenPresenter ScreenPresenter, bool IncludingBindData);

public sealed record ScreenSelfDestroyedSignal(IScreenPresenter ScreenPresenter);

/// <summary>A popup's background now covers the screen beneath, which can therefore be hidden.</summary>
public sealed class PopupBlurBgShowedSignal;

public sealed class StartLoadingNewSceneSignal;

public sealed class FinishLoadingNewSceneSignal;
