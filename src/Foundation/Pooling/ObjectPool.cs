using Lumeric.Engine.Assets;

namespace Lumeric.Foundation.Pooling;

/// <summary>The instances of one template. Those at rest are its inactive children.</summary>
public sealed class ObjectPool : Component
{
    private readonly List<Node> pooledObjects = [];
    private readonly List<Node> spawnedObjects = [];
    private Vector3 templateScale;

    internal ObjectPool(Template template) => Template = template;

    public Template Template { get; }

    /// <summary>The last one is reused first.</summary>
    public IReadOnlyList<Node> PooledObjects => pooledObjects;

    public IReadOnlyList<Node> SpawnedObjects => spawnedObjects;

    internal void Fill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = Build();
            Node.Add(instance);
            instance.SetActive(false);
            pooledObjects.Add(instance);
        }
    }

    internal Node Spawn(Node? parent, Vector3 position, Quaternion rotation)
    {
        var instance = TakePooled() ?? Build();
        instance.LocalPosition = position;
        instance.LocalRotation = rotation;
        instance.LocalScale = templateScale;
        instance.SetActive(true);
        instance.SetParent(parent ?? Node, keepWorldPose: true);
        spawnedObjects.Add(instance);
        return instance;
    }

    /// <summary>Leaves the instance where it is in the world: effects are recycled and then simply switched on again.</summary>
    internal void Recycle(Node instance)
    {
        spawnedObjects.Remove(instance);
        if (instance.IsDoomed) return;

        pooledObjects.Add(instance);
        instance.SetActive(false);
        if (!IsDestroyed) instance.SetParent(Node, keepWorldPose: true);
    }

    internal void CleanUpPooled()
    {
        foreach (var instance in pooledObjects) instance.Destroy();
        pooledObjects.Clear();
    }

    protected override Node CreateNode() => new($"[Pool] {Template.Name}");

    private Node Build()
    {
        var instance = Template.Build();
        templateScale = instance.LocalScale;
        return instance;
    }

    private Node? TakePooled()
    {
        while (pooledObjects is [.., var last])
        {
            pooledObjects.RemoveAt(pooledObjects.Count - 1);
            if (!last.IsDoomed) return last;
        }

        return null;
    }
}
