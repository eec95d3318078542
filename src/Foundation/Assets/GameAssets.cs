/*
 * Keeps the handles of assets and scenes by key, so that repeated requests share one load.
 * LoadThroughCache enters a new handle in loadingAssets, and its completion moves it to
 * loadedAssets or loadedScenes. Loads with automatic release are also listed under a scene name,
 * and UnloadUnusedAssets later works through that list. Every release goes through Remove, which
 * takes the handle out of whichever dictionary holds it.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;
using Handles = System.Collections.Generic.Dictionary<string, Lumeric.Engine.Assets.AssetHandle<object>>;

namespace Lumeric.Foundation.Assets;

/// <inheritdoc cref="IGameAssets"/>
public sealed partial class GameAssets(AssetCatalogue catalogue, SceneManager scenes) : IGameAssets
{
    private readonly Handles loadingAssets = [];
    private readonly Handles loadedAssets = [];
    private readonly Handles loadedScenes = [];
    /// <summary>
    /// The type given by the request that started the load. It decides whether a handle can be
    /// shared while there is no result to test.
    /// </summary>
    private readonly Dictionary<string, Type> requestedTypes = [];
    private readonly Dictionary<string, List<string>> assetsAutoUnloadByScene = [];

    public IReadOnlyDictionary<string, AssetHandle<object>> GetLoadingAssets() => loadingAssets;

    public AssetHandle<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true, string targetScene = "") =>
        LoadThroughCache(loadedAssets, () => catalogue.LoadAsync<T>(key), key, isAutoUnload, targetScene);

    /// <summary>
    /// The key doubles as the target scene, so the scene's handle is listed beside the assets
    /// recorded under that name.
    /// </summary>
    public AssetHandle<Scene> LoadSceneAsync(
        string key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadThroughCache(loadedScenes, () => scenes.LoadAsync(key, loadMode, activeOnLoad), key, isAutoUnload: true, key);

    public void ReleaseAsset(string key) => Remove(key)?.Release();

    /// <summary>
    /// The handle leaves the dictionaries before unloading begins, so a new request for the key
    /// meanwhile starts a fresh load.
    /// </summary>
    public AssetHandle<Scene> UnloadSceneAsync(string key) =>
        Remove(key) is { IsValid: true } load ? AssetHandle<Scene>.From(Unload(load.As<Scene>())) : default;

    public void UnloadUnusedAssets(string? sceneName)
    {
        // Taking the list out first makes a repeated call harmless and means nothing can add to
        // the list during the loop.
        if (string.IsNullOrEmpty(sceneName) || !assetsAutoUnloadByScene.Remove(sceneName, out var keys)) return;

        foreach (var key in keys)
        {
            if (loadedScenes.ContainsKey(key)) UnloadSceneAsync(key);
            else ReleaseAsset(key);
        }
    }

    private AssetHandle<T> LoadThroughCache<T>(
        Handles cache, Func<AssetHandle<T>> start, string key, bool isAutoUnload, string targetScene)
    {
        if (key is null)
        {
            Log.Error($"Unable to load load assets {key}, error: The key is missing.");
            return default;
        }

        // A key loading as a string can be shared with a request for object, since string is
        // assignable to object. A request for an unrelated type gets a separate handle that no
        // dictionary here holds.
        if (cache.TryGetValue(key, out var known) || loadingAssets.TryGetValue(key, out known))
        {
            // The catalogue lets, say, a sprite and a template share a key. The cache holds the one asked for first.
            return known.Result is T || requestedTypes[key].IsAssignableTo(typeof(T)) ? known.As<T>() : start();
        }

        var handle = start().As<object>();
        // Entered before the callback is attached, because the callback ignores any handle that is
        // not the current one for its key.
        loadingAssets[key] = handle;
        requestedTypes[key] = typeof(T);
        handle.OnCompleted(_ =>
        {
            // Released meanwhile, and perhaps already loading again under another handle.
            if (loadingAssets.GetValueOrDefault(key) != handle) return;

            if (isAutoUnload) RecordForRelease(key, string.IsNullOrEmpty(targetScene) ? scenes.Active.Name : targetScene);
            cache[key] = handle;
            loadingAssets.Remove(key);
        });
        return handle.As<T>();
    }

    private void RecordForRelease(string key, string scene)
    {
        assetsAutoUnloadByScene.TryAdd(scene, []);
        assetsAutoUnloadByScene[scene].Add(key);
    }

    /// <summary>
    /// Taking a handle out of loadingAssets also cancels its bookkeeping: the completion callback
    /// no longer finds it and records nothing.
    /// </summary>
    private AssetHandle<object>? Remove(string key)
    {
        if (loadingAssets.Remove(key, out var handle)) return handle;
        if (loadedAssets.Remove(key, out handle) || loadedScenes.Remove(key, out handle)) return handle;

        Log.Warning($"[GameAssets] Cannot {nameof(ReleaseAsset)} RuntimeKey '{key}': It is not loading or loaded.");
        return null;
    }

    private async Task<Scene> Unload(AssetHandle<Scene> load)
    {
        // Awaiting the load first lets a scene that is still loading be unloaded too. Its handle
        // is released only once the unload is done.
        var scene = await scenes.UnloadAsync(await load);
        load.Release();
        return scene;
    }
}
