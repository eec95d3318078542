using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>The base of every screen. It never calls the screen manager, which follows its signals instead.</summary>
public abstract class BaseScreenPresenter<TView>(SignalBus signalBus) : IScreenPresenter, IClosingScreen
    where TView : class, IScreenView
{
    private static readonly Color MissingParentColor = new(0, 1, 0);

    private TView? view;
    private ILogService? logger;
    private Task closing = Task.CompletedTask;
    private int closingsAsked;

    public string ScreenId { get; private set; } = "";
    public virtual bool IsClosePrevious { get; protected set; }
    public ScreenStatus ScreenStatus { get; protected set; } = ScreenStatus.Closed;
    public TView View => view ?? throw new InvalidOperationException($"{GetType().Name} has no view yet.");
    public RectNode CurrentTransform => View.RectTransform;

    public int ViewSiblingIndex
    {
        get => CurrentTransform.SiblingIndex;
        set => CurrentTransform.SiblingIndex = value;
    }

    bool IClosingScreen.IsClosing => !closing.IsCompleted;

    protected SignalBus SignalBus => signalBus;

    private bool HasView => view is { RectTransform.IsDestroyed: false };
    private bool IsAlive => HasView && ScreenStatus != ScreenStatus.Destroyed;

    public virtual void Initialize()
    {
    }

    public void SetView(IUIView viewInstance)
    {
        view = (TView)viewInstance;
        ScreenId = ScreenHelper.GetScreenId<TView>();
        if (view.IsReadyToUse) OnViewReady();
        else CallWhenViewIsReady().Forget();
    }

    public void SetViewParent(Node? parent)
    {
        if (parent is null) logger?.LogWithColor("is null", MissingParentColor);
        else if (HasView && CurrentTransform.Parent != parent) CurrentTransform.SetParent(parent);
    }

    public Node? GetViewParent() => CurrentTransform.Parent;

    public abstract Task BindData();

    public virtual async Task OpenViewAsync()
    {
        if (!await IsWantedAfterClosing()) return;
        await BindData();
        if (ScreenStatus == ScreenStatus.Opened || !IsAlive) return;

        ScreenStatus = ScreenStatus.Opened;
        SignalBus.Fire(new ScreenShowSignal(this));
        await PlayOpening();
    }

    public virtual Task CloseViewAsync()
    {
        closingsAsked++;
        if (ScreenStatus == ScreenStatus.Closed || !IsAlive) return Task.CompletedTask;

        ScreenStatus = ScreenStatus.Closed;
        return closing = PlayClosing();
    }

    public virtual void CloseView() => CloseViewAsync().Forget();

    public virtual void HideView()
    {
        if (ScreenStatus == ScreenStatus.Hide || !IsAlive) return;

        ScreenStatus = ScreenStatus.Hide;
        View.Hide();
        AnnounceHidden();
        Dispose();
    }

    public virtual void DestroyView()
    {
        if (ScreenStatus == ScreenStatus.Destroyed) return;

        ScreenStatus = ScreenStatus.Destroyed;
        if (!HasView) return;
        Dispose();
        View.DestroySelf();
    }

    public virtual void OnOverlap()
    {
    }

    public virtual void Dispose()
    {
    }

    /// <summary>Runs once, when the view has finished setting itself up. Overriders call the base first.</summary>
    protected virtual void OnViewReady() => View.ViewDidDestroy += OnViewDestroyed;

    protected virtual void OnViewDestroyed() => SignalBus.Fire(new ScreenSelfDestroyedSignal(this));

    /// <summary>
    /// Lets an opening wait for the closing under way, however that ends: its outro would leave the view hidden and the
    /// presenter unstacked, and its disposal would undo the new binding. False if a closing was asked for meanwhile.
    /// </summary>
    private protected async Task<bool> IsWantedAfterClosing()
    {
        var asked = closingsAsked;
        while (!closing.IsCompleted) await Task.WhenAny(closing);
        return closingsAsked == asked;
    }

    private protected virtual Task PlayOpening() => ScreenStatus == ScreenStatus.Opened ? View.Open() : Task.CompletedTask;

    private protected virtual void AnnounceHidden()
    {
    }

    [Inject]
    private void UseLog(ILogService logService) => logger = logService;

    private async Task PlayClosing()
    {
        await View.Close();

        // A hiding during the outro has left the status at Hide, though the presenter is about to leave the stack.
        if (ScreenStatus != ScreenStatus.Destroyed) ScreenStatus = ScreenStatus.Closed;
        AnnounceHidden();
        SignalBus.Fire(new ScreenCloseSignal(this));
        Dispose();
    }

    private async Task CallWhenViewIsReady()
    {
        await Wait.Until(() => View.IsReadyToUse || !HasView);
        if (HasView) OnViewReady();
    }
}
