using Lumeric.Engine.Composition;
using Lumeric.Foundation.Pooling;

namespace Lumeric.Foundation.Discovery;

/// <summary>Makes injected objects, and hands out again those that were given back.</summary>
public sealed class PooledFactory<T>(Container container) : IMemoryPool where T : class
{
    private readonly Stack<T> free = [];

    public T Create()
    {
        var item = free.TryPop(out var used) ? used : container.Instantiate<T>();
        (item as IPoolable)?.OnSpawned(this);
        return item;
    }

    public void Despawn(object item)
    {
        (item as IPoolable)?.OnDespawned();
        free.Push((T)item);
    }
}
