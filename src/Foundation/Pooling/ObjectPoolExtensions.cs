using Lumeric.Engine.Assets;

namespace Lumeric.Foundation.Pooling;

/// <summary>The current game's <see cref="ObjectPoolManager"/>, for code outside the container.</summary>
public static class ObjectPoolExtensions
{
    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    extension(Template template)
    {
        public ObjectPool CreatePool(Node? root = null) => Pools.CreatePool(template, 0, root);

        public ObjectPool CreatePool(int initialPoolSize, Node? root = null) => Pools.CreatePool(template, initialPoolSize, root);

        public Node Spawn(Node? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            Pools.Spawn(template, parent, position, rotation);

        public Node Spawn(Vector3 position, Quaternion? rotation = null) => Pools.Spawn(template, position, rotation);

        public T Spawn<T>(Node? parent = null, Vector3 position = default, Quaternion? rotation = null) where T : class =>
            Pools.Spawn<T>(template, parent, position, rotation);

        public void RecycleAll() => Pools.RecycleAll(template);

        public int CountPooled() => Pools.CountPooled(template);

        public int CountSpawned() => Pools.CountSpawned(template);

        public List<Node> GetPooled(List<Node>? list = null, bool appendList = false) =>
            Pools.GetPooled(template, list, appendList);

        public List<Node> GetSpawned(List<Node>? list = null, bool appendList = false) =>
            Pools.GetSpawned(template, list, appendList);

        public void CleanUpPooled() => Pools.CleanUpPooled(template);

        public void CleaUpAll() => Pools.CleanUpAll(template);

        public void DestroyPool() => Pools.DestroyPool(template);
    }

    public static void Recycle(this Node instance, Node? parent = null) => Pools.Recycle(instance, parent);

    public static void Recycle(this Component instance, Node? parent = null) => Pools.Recycle(instance, parent);
}
