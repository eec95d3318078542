using Lumeric.Engine.Hosting;
using System.Diagnostics.CodeAnalysis;
using Lumeric.Engine.Assets;
using Lumeric.Foundation.Assets;

namespace Lumeric.Foundation.Pooling;

/// <summary>Reuses short-lived objects: one pool for each template, growing on demand.</summary>
public sealed partial class ObjectPoolManager
{
    private readonly IGameAssets gameAssets;
    private readonly Dictionary<Template, ObjectPool> templateToObjectPool = [];
    private readonly Dictionary<Node, ObjectPool> spawnedObjToObjectPool = [];
    private readonly Dictionary<Template, string> mapTemplateToKey = [];
    private Node? defaultRoot;

    public ObjectPoolManager(IGameAssets gameAssets)
    {
        this.gameAssets = gameAssets;
        Newest<ObjectPoolManager>.Publish(this);
    }

    /// <summary>The current game's newest manager, for code outside the container.</summary>
    public static ObjectPoolManager Instance => Newest<ObjectPoolManager>.Value!;

    private Node DefaultRoot
    {
        get
        {
            if (defaultRoot is { IsDoomed: false }) return defaultRoot;

            defaultRoot = new Node(nameof(ObjectPoolManager));
            defaultRoot.SetParent(null);
            return defaultRoot;
        }
    }

    /// <summary>A template that has a pool keeps it as it is.</summary>
    /// <param name="root">The pool lives as long as this does; by default, as long as the active scene.</param>
    [return: NotNullIfNotNull(nameof(template))]
    public ObjectPool? CreatePool(Template? template, int initialPoolSize, Node? root = null)
    {
        if (template is null) return null;
        if (PoolOf(template) is { } existing) return existing;

        var pool = templateToObjectPool[template] = new ObjectPool(template);
        pool.Lifetime.Register(() =>
        {
            // After a clean-up the template may have a newer pool, which must outlive this one.
            if (PoolOf(template) == pool) CleanUpAll(template);
        });
        pool.Node.SetParent(root ?? DefaultRoot);
        pool.Fill(initialPoolSize);
        return pool;
    }

    /// <summary>Hands out the instance recycled last, or a new one. It keeps its place in the world under the parent.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public Node? Spawn(Template? template, Node? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        if (CreatePool(template, 1) is not { } pool) return null;

        var instance = pool.Spawn(parent, position, rotation ?? Quaternion.Identity);
        spawnedObjToObjectPool[instance] = pool;
        return instance;
    }

    /// <param name="parent">Where the instance rests; by default under its pool.</param>
    /// <exception cref="InvalidOperationException">The instance is not spawned.</exception>
    public void Recycle(Node instance, Node? parent = null)
    {
        if (!spawnedObjToObjectPool.Remove(instance, out var pool))
        {
            throw new InvalidOperationException($"Can't recycle object {instance.Path}, maybe you already recycled it!");
        }

        pool.Recycle(instance);
        if (parent is not null && !instance.IsDoomed) instance.SetParent(parent, keepWorldPose: true);
    }

    public bool IsSpawned(Node instance) => spawnedObjToObjectPool.ContainsKey(instance);

    public void RecycleAll(Template? template) => RecycleEach(GetSpawned(template));

    public void RecycleAll() => RecycleEach([.. spawnedObjToObjectPool.Keys]);

    /// <summary>Destroys the instances at rest and leaves the spawned ones.</summary>
    public void CleanUpPooled(Template? template) => PoolOf(template)?.CleanUpPooled();

    /// <summary>Destroys every instance, releases a template that was loaded by key, and forgets the pool.</summary>
    public void CleanUpAll(Template template)
    {
        RecycleAll(template);
        CleanUpPooled(template);
        if (mapTemplateToKey.Remove(template, out var key)) gameAssets.ReleaseAsset(key);
        templateToObjectPool.Remove(template);
    }

    /// <summary>Destroys the pool at the end of the frame, which cleans up all that it made.</summary>
    public void DestroyPool(Template? template) => PoolOf(template)?.Node.Destroy();

    private ObjectPool? PoolOf(Template? template) => template is null ? null : templateToObjectPool.GetValueOrDefault(template);

    private void RecycleEach(List<Node> instances)
    {
        // An instance may recycle others as it is switched off.
        foreach (var instance in instances.Where(IsSpawned)) Recycle(instance);
    }
}
