using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Composition;

/// <summary>
/// Calls a signal's subscribers at once, in the order in which they subscribed. They may fire and (un)subscribe in turn: a
/// new subscriber waits for the next raise, and a removed one is not called again. A signal must be declared before use.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Subscription[]> subscriptions = [];

    public int SubscriptionCount => subscriptions.Values.Sum(list => list.Length);

    public void Declare(Type signal)
    {
        GameThread.Check(nameof(SignalBus));
        subscriptions.TryAdd(signal, []);
    }

    /// <summary>Subscribing a handler that is subscribed already changes nothing.</summary>
    public void Subscribe<T>(Action<T> handler) => Add(typeof(T), handler);

    /// <inheritdoc cref="Subscribe{T}(Action{T})"/>
    public void Subscribe<T>(Action handler) => Add(typeof(T), handler);

    /// <summary>Unsubscribing a handler that is not subscribed is harmless.</summary>
    public void Unsubscribe<T>(Action<T> handler) => Remove(typeof(T), handler);

    /// <inheritdoc cref="Unsubscribe{T}(Action{T})"/>
    public void Unsubscribe<T>(Action handler) => Remove(typeof(T), handler);

    public void Fire<T>() where T : new() => Fire(new T());

    public void Fire<T>(T signal)
    {
        GameThread.Check(nameof(SignalBus));
        foreach (var subscription in SubscriptionsOf(typeof(T)))
        {
            if (subscription.IsRemoved) continue;
            if (subscription.Handler is Action<T> handler) handler(signal);
            else ((Action)subscription.Handler)();
        }
    }

    private Subscription[] SubscriptionsOf(Type signal) => subscriptions.GetValueOrDefault(signal)
        ?? throw new InvalidOperationException($"The signal {signal.Name} is not declared.");

    private Subscription? Find(Type signal, Delegate handler) =>
        Array.Find(SubscriptionsOf(signal), subscription => subscription.Handler.Equals(handler));

    private void Add(Type signal, Delegate handler)
    {
        GameThread.Check(nameof(SignalBus), nameof(Subscribe));
        if (Find(signal, handler) is null) subscriptions[signal] = [.. subscriptions[signal], new Subscription(handler)];
    }

    private void Remove(Type signal, Delegate handler)
    {
        GameThread.Check(nameof(SignalBus), nameof(Unsubscribe));
        if (Find(signal, handler) is not { } removed) return;
        removed.IsRemoved = true;
        subscriptions[signal] = Array.FindAll(subscriptions[signal], subscription => subscription != removed);
    }

    private sealed class Subscription(Delegate handler)
    {
        public Delegate Handler => handler;
        public bool IsRemoved { get; set; }
    }
}
