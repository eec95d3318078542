using Lumeric.Engine.Composition;

namespace Lumeric.Foundation.Discovery;

/// <summary>Makes injected objects, and hands out again those that were given back.</summary>
public sealed class PooledFactory<T>(Container container) where T : class
{
    private readonly Stack<T> free = [];

    public T Create() => free.TryPop(out var item) ? item : container.Instantiate<T>();

    public void Despawn(T item) => free.Push(item);
}
