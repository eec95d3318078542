/*
 * Carries a queued action from Execute, through an optional delay, to Action, and ends it in
 * Complete, which also disposes it. Derived classes override Action to begin their work and call
 * Complete when that work is over. OnSpawned resets the settings so that a pooled instance can be
 * used again.
 */
using Lumeric.Foundation.Pooling;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>A queued action that does nothing but raise its events; whoever listens to them completes it.</summary>
public class BaseQueueAction(string actionId, string location) : IGameQueueAction
{
    private const float NoDelay = -1;

    private IMemoryPool? pool;

    public event Action<IGameQueueAction>? OnExecute;
    public event Action<IGameQueueAction>? OnStart;
    public event Action<IGameQueueAction>? OnComplete;

    public string actionId { get; private set; } = actionId;
    public string location { get; private set; } = location;
    public string[]? dependActions { get; private set; }
    public object? state { get; private set; }
    public float delay { get; private set; } = NoDelay;
    public bool isExecuting { get; private set; }

    public virtual void Execute()
    {
        OnExecute?.Invoke(this);
        // Set before Action, which may complete the action synchronously; set afterwards, it would
        // undo the reset in Dispose.
        isExecuting = true;
        // With the default of -1, or with 0, Action runs inside this call; 0.5 defers it by half a
        // second.
        if (delay > 0) ActAfterDelay().Forget();
        else Action();
    }

    public virtual void Complete()
    {
        // Listeners are told first because Dispose drops them, so a later second call reaches
        // nobody.
        OnComplete?.Invoke(this);
        Dispose();
    }

    public virtual void Dispose()
    {
        isExecuting = false;
        OnExecute = OnStart = OnComplete = null;
        pool?.Despawn(this);
    }

    public IGameQueueAction SetState(object? state)
    {
        this.state = state;
        return this;
    }

    public IGameQueueAction SetDelay(float time)
    {
        delay = time;
        return this;
    }

    public IGameQueueAction SetDependActions(params string[] dependActions)
    {
        this.dependActions = dependActions;
        return this;
    }

    public void OnSpawned(IMemoryPool pool, string actionId, string location)
    {
        this.pool = pool;
        this.actionId = actionId;
        this.location = location;
        dependActions = null;
        state = null;
        delay = NoDelay;
        isExecuting = false;
    }

    public void OnDespawned() => pool = null;

    protected virtual void Action() => OnStart?.Invoke(this);

    private async Task ActAfterDelay()
    {
        await Wait.Seconds(delay);
        Action();
    }
}
