namespace Lumeric.Foundation.Pooling;

/// <summary>A pool of plain objects, as its objects see it.</summary>
public interface IMemoryPool
{
    void Despawn(object item);
}

/// <summary>A plain object that is told when it leaves its pool and when it is back.</summary>
public interface IPoolable
{
    void OnSpawned(IMemoryPool pool);

    void OnDespawned();
}
