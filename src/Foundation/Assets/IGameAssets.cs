using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;

namespace Lumeric.Foundation.Assets;

/// <summary>
/// Loads assets and scenes, with one handle for each key until it is released. An unknown key gives a handle that fails
/// when awaited, and that handle is kept like any other.
/// </summary>
public interface IGameAssets
{
    /// <summary>Every asset ships with the game, so a download only finds the keys that it stands for.</summary>
    AssetHandle<List<string>> DownloadDependenciesAsync(AssetLabelReference labelReference);

    /// <inheritdoc cref="DownloadDependenciesAsync(AssetLabelReference)"/>
    AssetHandle<List<string>> DownloadDependenciesAsync(IEnumerable<string> keys, MergeMode mode = MergeMode.Intersection);

    /// <summary>The scene's handle is released with the scene's own assets.</summary>
    AssetHandle<Scene> LoadSceneAsync(string key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true);

    AssetHandle<Scene> LoadSceneAsync(
        AssetReference sceneRef, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true);

    /// <summary>An invalid handle if the scene is neither loading nor loaded.</summary>
    AssetHandle<Scene> UnloadSceneAsync(string key);

    AssetHandle<Scene> UnloadSceneAsync(AssetReference sceneRef);

    /// <summary>Releases what was loaded for a scene with automatic release, whoever has asked for it since.</summary>
    void UnloadUnusedAssets(string? sceneName);

    List<AssetHandle<T>> PreloadAsync<T>(string targetScene = "", params string[] keys);

    /// <summary>Fails with the first error if any load does. Nothing of it is released automatically.</summary>
    AssetHandle<List<AssetHandle<object>>> LoadAssetsByLabelAsync(string label);

    /// <param name="isAutoUnload">Releases the asset when its scene is left. Only the first request for a key decides.</param>
    /// <param name="targetScene">That scene; by default the one that is active when the load completes.</param>
    AssetHandle<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true, string targetScene = "");

    AssetHandle<T> LoadAssetAsync<T>(AssetReference assetReference, bool isAutoUnload = true);

    /// <summary>Loads the asset before returning, or throws the load's error.</summary>
    T ForceLoadAsset<T>(string key, bool isAutoUnload = true);

    void ReleaseAsset(string key);

    void ReleaseAsset(AssetReference assetReference);

    /// <param name="trackHandle">Lets <see cref="DestroyInstance"/> know the instance.</param>
    Task<Node> InstantiateAsync(string key, Vector3 position, Quaternion rotation, Node? parent = null, bool trackHandle = true);

    /// <summary>Destroys a tracked instance; false, and nothing done, for any other node.</summary>
    bool DestroyInstance(Node instance);

    /// <summary>A live view of the loads in progress.</summary>
    IReadOnlyDictionary<string, AssetHandle<object>> GetLoadingAssets();
}
