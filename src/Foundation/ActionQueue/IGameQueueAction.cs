using Lumeric.Foundation.Pooling;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>UI work that waits until a certain screen is the current one.</summary>
public interface IGameQueueAction : IDisposable
{
    /// <summary>Its turn has come; its delay begins.</summary>
    event Action<IGameQueueAction>? OnExecute;

    /// <summary>Its delay is over and its own step begins.</summary>
    event Action<IGameQueueAction>? OnStart;

    event Action<IGameQueueAction>? OnComplete;

    string actionId { get; }

    /// <summary>The ids of actions that must not be waiting or running when this one starts.</summary>
    string[]? dependActions { get; }

    /// <summary>The id of the screen on which it runs.</summary>
    string location { get; }

    object? state { get; }

    /// <summary>In scaled seconds; zero or less is none.</summary>
    float delay { get; }

    bool isExecuting { get; }

    void Execute();

    void Complete();

    IGameQueueAction SetState(object? state);

    IGameQueueAction SetDelay(float time);

    IGameQueueAction SetDependActions(params string[] dependActions);

    void OnSpawned(IMemoryPool pool, string actionId, string location);

    void OnDespawned();
}
