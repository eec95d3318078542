/*
 * Adds shorter ways into the cached loads: by AssetReference, blocking, in batches or by label.
 * They all end in the string-key overloads, which own the caches. Labels and download keys are
 * first turned into asset keys by Locate. InstantiateAsync stands apart: it loads its template
 * straight from the catalogue, and only the nodes it tracks can be removed through
 * DestroyInstance.
 */
using System.Runtime.CompilerServices;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;

namespace Lumeric.Foundation.Assets;

public sealed partial class GameAssets
{
    /// <summary>
    /// Used as a set, so the values stay null. Its keys are weak: tracking a node does not keep it
    /// in memory.
    /// </summary>
    private readonly ConditionalWeakTable<Node, object?> trackedInstances = [];

    public AssetHandle<T> LoadAssetAsync<T>(AssetReference assetReference, bool isAutoUnload = true) =>
        LoadAssetAsync<T>(ValidKeyOf(assetReference), isAutoUnload);

    public void ReleaseAsset(AssetReference assetReference) => ReleaseAsset(ValidKeyOf(assetReference));

    public AssetHandle<Scene> LoadSceneAsync(
        AssetReference sceneRef, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadSceneAsync(sceneRef.RuntimeKey, loadMode, activeOnLoad);

    public AssetHandle<Scene> UnloadSceneAsync(AssetReference sceneRef) => UnloadSceneAsync(sceneRef.RuntimeKey);

    public T ForceLoadAsset<T>(string key, bool isAutoUnload = true) => LoadAssetAsync<T>(key, isAutoUnload).WaitForCompletion();

    /// <summary>
    /// Starts every load before returning. With an empty targetScene, each asset belongs to the
    /// scene that is active when its own load completes.
    /// </summary>
    public List<AssetHandle<T>> PreloadAsync<T>(string targetScene = "", params string[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException(nameof(keys));

        return [.. keys.Select(key => LoadAssetAsync<T>(key, isAutoUnload: true, targetScene))];
    }

    public AssetHandle<List<AssetHandle<object>>> LoadAssetsByLabelAsync(string label) =>
        AssetHandle<List<AssetHandle<object>>>.From(LoadLabel(label));

    public AssetHandle<List<string>> DownloadDependenciesAsync(AssetLabelReference labelReference) =>
        DownloadDependenciesAsync([labelReference.RuntimeKey]);

    /// <summary>
    /// If one key finds x and y and the next finds y and z, Union gives x, y, z, Intersection gives
    /// y, and UseFirst gives x, y. UseFirst still locates every key, so an unknown one throws in
    /// that mode too. DefaultIfEmpty makes an empty request give an empty list, where Aggregate
    /// alone would throw.
    /// </summary>
    public AssetHandle<List<string>> DownloadDependenciesAsync(
        IEnumerable<string> keys, MergeMode mode = MergeMode.Intersection) =>
        AssetHandle<List<string>>.Start(() => keys.Select(Locate).DefaultIfEmpty([]).Aggregate((found, next) => mode switch
        {
            MergeMode.Union => [.. found.Union(next)],
            MergeMode.Intersection => [.. found.Intersect(next)],
            _ => found,
        }));

    public async Task<Node> InstantiateAsync(
        string key, Vector3 position, Quaternion rotation, Node? parent = null, bool trackHandle = true)
    {
        var instance = (await catalogue.LoadAsync<Template>(key)).Instantiate(position, rotation, parent);
        if (trackHandle) trackedInstances.Add(instance, null);
        return instance;
    }

    public bool DestroyInstance(Node instance)
    {
        // Removal comes first, so a second call for the same node returns false and does nothing.
        if (!trackedInstances.Remove(instance)) return false;

        instance.Destroy();
        return true;
    }

    private static string ValidKeyOf(AssetReference reference) => reference.RuntimeKeyIsValid()
        ? reference.RuntimeKey
        : throw new ArgumentException($"{nameof(reference.RuntimeKey)} is not valid for '{reference}'.");

    private async Task<List<AssetHandle<object>>> LoadLabel(string label)
    {
        // ConvertAll starts all the loads before the first wait, so they run side by side.
        var handles = Locate(label).ConvertAll(key => LoadAssetAsync<object>(key, isAutoUnload: false));
        await Task.WhenAll(handles.Select(handle => handle.Task));
        return handles;
    }

    /// <summary>
    /// A label wins over a key of the same text. The result is never empty: text that is neither
    /// throws.
    /// </summary>
    private List<string> Locate(string keyOrLabel)
    {
        List<string> keys = [.. catalogue.KeysWithLabel(keyOrLabel)];
        if (keys.Count > 0) return keys;

        return catalogue.Contains(keyOrLabel)
            ? [keyOrLabel]
            : throw new KeyNotFoundException($"No asset has the key or label \"{keyOrLabel}\".");
    }
}
