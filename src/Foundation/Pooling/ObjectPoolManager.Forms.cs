using System.Diagnostics.CodeAnalysis;
using Lumeric.Engine.Assets;

namespace Lumeric.Foundation.Pooling;

public sealed partial class ObjectPoolManager
{
    [return: NotNullIfNotNull(nameof(template))]
    public Node? Spawn(Template? template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>Spawns an instance and answers its component.</summary>
    public T Spawn<T>(Template template, Node? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : class => Spawn(template, parent, position, rotation).RequireComponent<T>();

    /// <summary>A template loaded by key stays loaded until its pool is cleaned up.</summary>
    public async Task<ObjectPool> CreatePool(string key, int initialPoolSize, Node? root = null) =>
        CreatePool(await Load(key), initialPoolSize, root);

    public async Task<Node> Spawn(string key, Node? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        Spawn(await Load(key), parent, position, rotation);

    public Task<Node> Spawn(string key, Vector3 position, Quaternion? rotation = null) => Spawn(key, null, position, rotation);

    public async Task<T> Spawn<T>(string key) where T : class => Spawn<T>(await Load(key));

    /// <summary>Recycles after a delay in scaled seconds, unless the instance's pool has gone by then.</summary>
    public async Task Recycle(Node instance, float delay)
    {
        await Wait.Seconds(delay);
        if (IsSpawned(instance) || !instance.IsDoomed) Recycle(instance);
    }

    public int CountPooled(Template? template) => PoolOf(template)?.PooledObjects.Count ?? 0;

    public int CountSpawned(Template? template) => PoolOf(template)?.SpawnedObjects.Count ?? 0;

    public int CountAllPooled() => templateToObjectPool.Values.Sum(pool => pool.PooledObjects.Count);

    public List<Node> GetPooled(Template? template, List<Node>? list = null, bool appendList = false) =>
        Collect(PoolOf(template)?.PooledObjects ?? [], list, appendList);

    public List<Node> GetSpawned(Template? template, List<Node>? list = null, bool appendList = false) =>
        Collect(PoolOf(template)?.SpawnedObjects ?? [], list, appendList);

    public List<T> GetPooled<T>(Template? template, List<T>? list = null, bool appendList = false) where T : Component =>
        Collect(GetPooled(template).Select(instance => instance.RequireComponent<T>()), list, appendList);

    public List<T> GetSpawned<T>(Template? template, List<T>? list = null, bool appendList = false) where T : Component =>
        Collect(GetSpawned(template).Select(instance => instance.RequireComponent<T>()), list, appendList);

    private static List<T> Collect<T>(IEnumerable<T> items, List<T>? list, bool appendList)
    {
        list ??= [];
        if (!appendList) list.Clear();
        list.AddRange(items);
        return list;
    }

    private async Task<Template> Load(string key)
    {
        var template = await gameAssets.LoadAssetAsync<Template>(key, isAutoUnload: false);
        mapTemplateToKey.TryAdd(template, key);
        return template;
    }
}
