using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow.Transitions;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>
/// The view of a screen or popup. It fills its parent and starts invisible. Unless its node has a transition of its own it
/// gets the shared one: it fades, and the window of a <see cref="PopupFrame"/> in it springs.
/// </summary>
public class BaseView : UiComponent, IScreenView
{
    private CanvasGroup? viewRoot;

    public event Action? ViewDidClose;
    public event Action? ViewDidOpen;
    public event Action? ViewDidDestroy;

    public RectNode RectTransform => RectNode;
    public bool IsReadyToUse { get; private set; }

    protected virtual CanvasGroup ViewRoot
    {
        get => viewRoot ??= Node.GetComponent<CanvasGroup>() ?? Node.Attach(new CanvasGroup());
        set => viewRoot = value;
    }

    protected UIScreenTransition ScreenTransition =>
        field ??= Node.GetComponent<UIScreenTransition>() ?? StandardTransition.AttachTo(Node);

    public virtual async Task Open()
    {
        UpdateAlpha(1);
        await ScreenTransition.PlayIntroAnim();
        Log.Info($"open screen view {Node.Name}");
        ViewDidOpen?.Invoke();
    }

    public virtual async Task Close()
    {
        await ScreenTransition.PlayOutroAnim();
        Log.Info($"Close screen view {Node.Name}");
        UpdateAlpha(0);
        ViewDidClose?.Invoke();
    }

    public void Hide() => UpdateAlpha(0);

    public void Show() => UpdateAlpha(1);

    public void DestroySelf() => Node.Destroy();

    protected virtual void CreatedEngineEvent()
    {
    }

    protected virtual void FirstFrameEngineEvent()
    {
    }

    protected virtual void DestroyedEngineEvent()
    {
    }

    protected void UpdateAlpha(float value)
    {
        ViewRoot.Alpha = value;
        ViewRoot.BlocksPointer = value >= 1;
    }

    protected override Node CreateNode() => new RectNode(GetType().Name).Stretch();

    protected sealed override void OnWake()
    {
        UpdateAlpha(0);
        CreatedEngineEvent();
        IsReadyToUse = true;
    }

    protected sealed override void OnStart() => FirstFrameEngineEvent();

    protected sealed override void OnDestroy()
    {
        DestroyedEngineEvent();
        ViewDidDestroy?.Invoke();
    }
}
