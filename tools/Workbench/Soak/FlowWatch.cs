using System.Reflection;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.ScreenFlow.Transitions;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

/// <summary>
/// Checks after every frame that exactly one screen is current and that what shows is what is open, from a scene's first
/// screen until the next scene starts loading. It also opens popups again during their outros, as queued ones may be.
/// Its faults name the last moves of the screen flow.
/// </summary>
public sealed class FlowWatch : IDisposable
{
    private const int MovesKept = 16;
    private const double PatienceSeconds = 10;

    // Longer than any outro, so that one whose opening was lost has ended by then.
    private const double StaySeconds = 0.5;

    private static readonly MethodInfo OpenScreen = typeof(ScreenManager).GetMethods().Single(method =>
        method is { Name: nameof(ScreenManager.OpenScreen), IsGenericMethodDefinition: true }
        && method.GetGenericArguments().Length == 1 && method.GetParameters().Length == 0);

    private readonly HeadlessHost host;
    private readonly ScreenManager screens;
    private readonly Queue<string> moves = new();
    private readonly HashSet<IScreenPresenter> seen = [];
    private bool isLoading;
    private bool hasScreen;
    private int shows;
    private string? fault;

    public FlowWatch(GameDriver game)
    {
        host = game.Host;
        screens = game.Get<ScreenManager>();
        hasScreen = screens.CurrentActiveScreen.CurrentValue is not null;
        var signals = game.Get<SignalBus>();
        signals.Subscribe<ScreenShowSignal>(shown =>
        {
            Note($"show {NameOf(shown.ScreenPresenter)}");
            seen.Add(shown.ScreenPresenter);
            shows++;
            hasScreen |= !isLoading;
        });
        signals.Subscribe<ScreenCloseSignal>(closed => Note($"close {NameOf(closed.ScreenPresenter)}"));
        signals.Subscribe<StartLoadingNewSceneSignal>(() =>
        {
            Note("a scene load");
            (isLoading, hasScreen) = (true, false);
            seen.Clear();
        });
        signals.Subscribe<FinishLoadingNewSceneSignal>(() => isLoading = false);
        host.FrameEnded += Check;
    }

    /// <summary>A popup of this scene that is playing its outro, if one is.</summary>
    public IScreenPresenter? ClosingPopup => seen.FirstOrDefault(presenter =>
        IsPopup(presenter)
        && presenter is { ScreenStatus: not ScreenStatus.Destroyed, CurrentTransform.IsDestroyed: false }
        && presenter.CurrentTransform.GetComponent<UIScreenTransition>() is { OutroAnimation.IsPlaying: true });

    public static bool IsPopup(IScreenPresenter presenter) =>
        presenter.GetType().IsSubclassOfRawGeneric(typeof(BasePopupPresenter<>));

    public void Note(string move)
    {
        moves.Enqueue(move);
        if (moves.Count > MovesKept) moves.Dequeue();
    }

    /// <exception cref="SoakFault">The first frame after which the flow was broken.</exception>
    public void RequireSound()
    {
        if (fault is not null) throw new SoakFault(fault);
    }

    /// <summary>
    /// Opens a closing popup again, and requires it to be open once that is done and after the outro would have ended.
    /// </summary>
    public void Reopen(IScreenPresenter popup)
    {
        Note($"re-open {NameOf(popup)} in its outro");
        var opening = (Task)OpenScreen.MakeGenericMethod(popup.GetType()).Invoke(screens, null)!;
        for (var end = Time.Unscaled + PatienceSeconds; !opening.IsCompleted && fault is null; host.Step())
        {
            if (Time.Unscaled > end) Fail($"{NameOf(popup)} was being opened again, and still is after {PatienceSeconds} s");
        }

        RequireSound();
        if (opening.IsFaulted) Fail($"the re-opening of {NameOf(popup)} failed: {opening.Exception?.InnerException?.Message}");
        if (popup.ScreenStatus != ScreenStatus.Opened) Fail($"{NameOf(popup)} was re-opened, but is {popup.ScreenStatus}");

        var showsBefore = shows;
        host.Advance(StaySeconds);
        RequireSound();
        if (popup.ScreenStatus != ScreenStatus.Opened && shows == showsBefore)
            Fail($"{NameOf(popup)} was re-opened, but by itself became {popup.ScreenStatus}");
    }

    public void Dispose() => host.FrameEnded -= Check;

    private static string NameOf(IScreenPresenter presenter) => presenter.GetType().Name;

    private void Check()
    {
        if (fault is not null || isLoading || !hasScreen) return;
        if (screens.FindFlowFault() is { } found) fault = Describe(found);
    }

    private string Describe(string found) => $"Screen flow broken after {string.Join(", ", moves)}: {found}.";

    private void Fail(string found) => throw new SoakFault(fault = Describe(found));
}
