using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>The base of every screen. It never calls the screen manager, which follows its signals instead.</summary>
public abstract class BaseScreenPresenter<TView>(SignalBus signalBus) : IScreenPresenter where TView : class, IScreenView
{
    private static readonly Color MissingParentColor = new(0, 1, 0);

    private TView? view;
    private ILogService? logger;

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
        await BindData();
        if (ScreenStatus == ScreenStatus.Opened || !IsAlive) return;

        ScreenStatus = ScreenStatus.Opened;
        SignalBus.Fire(new ScreenShowSignal(this));
        await PlayOpening();
    }

    public virtual async Task CloseViewAsync()
    {
        if (ScreenStatus == ScreenStatus.Closed || !IsAlive) return;

        ScreenStatus = ScreenStatus.Closed;
        await View.Close();

        // An opening during the outro has left the status at Opened, though the view has ended up hidden.
        if (ScreenStatus != ScreenStatus.Destroyed) ScreenStatus = ScreenStatus.Closed;
        AnnounceHidden();
        SignalBus.Fire(new ScreenCloseSignal(this));
        Dispose();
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

    private protected virtual Task PlayOpening() => ScreenStatus == ScreenStatus.Opened ? View.Open() : Task.CompletedTask;

    private protected virtual void AnnounceHidden()
    {
    }

    [Inject]
    private void UseLog(ILogService logService) => logger = logService;

    private async Task CallWhenViewIsReady()
    {
        await Wait.Until(() => View.IsReadyToUse || !HasView);
        if (HasView) OnViewReady();
    }
}
