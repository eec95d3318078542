using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Objects;

/// <summary>
/// A behaviour on a node. Its life: injection, wake, enable, start (before its first update), the per-frame callbacks,
/// disable, destroy. One that never woke hears of none of these.
/// </summary>
public abstract class Component
{
    private Node? node;
    private CancellationTokenSource? lifetime;
    private bool isAwake;
    private bool isInjected;

    /// <summary>A component that was not attached to a node makes one of its own when first asked.</summary>
    public Node Node => node ?? CreateNode().Attach(this).Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node?.Scene is not null) Settle();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node, and so receives callbacks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal FrameCallbacks Scheduled { get; set; }

    /// <summary>Destroys this component at once and leaves its node.</summary>
    public void Remove()
    {
        Finish();
        node?.Detach(this);
    }

    protected virtual Node CreateNode() => new(GetType().Name);

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} already belongs to {node.Path}.");

    internal void Inject()
    {
        if (isInjected || node?.Scene is not { IsComposed: true } scene) return;
        isInjected = true;
        (scene.Container ?? Container.Current).Inject(this);
    }

    /// <summary>Raises whichever of wake, enable and disable the component's state calls for.</summary>
    internal void Settle()
    {
        if (!isAwake && !IsDestroyed && Node.IsActiveInScene)
        {
            isAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        var shouldRun = Enabled && !IsDestroyed && Node.IsActiveInScene;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Runtime.Current.System<ComponentScheduler>().Schedule(this);
        Log.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>The node, or one above it, may have changed its parent. Called only on a running component.</summary>
    internal virtual void Relink()
    {
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Settle();
        if (lifetime is not null) Log.Guard(lifetime.Cancel);
        if (isAwake) Log.Guard(OnDestroy);
    }

    internal void Raise(FrameCallbacks callback)
    {
        if (callback == FrameCallbacks.Start) OnStart();
        else if (callback == FrameCallbacks.FixedUpdate) OnFixedUpdate();
        else if (callback == FrameCallbacks.Update) OnUpdate();
        else OnLateUpdate();
    }

    internal void RaisePause(bool isPaused) => OnPause(isPaused);

    internal void RaiseQuit() => OnQuit();
}
