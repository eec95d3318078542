using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.Assets;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>Loads scenes between the two scene signals, and releases what the scene before had loaded.</summary>
public class SceneDirector(SignalBus signalBus, IGameAssets gameAssets, SceneManager scenes)
{
    /// <summary>The scene that was asked for last; empty until one is.</summary>
    public static string CurrentSceneName
    {
        get => Runtime.Current.System<SceneName>().Value;
        set => Runtime.Current.System<SceneName>().Value = value;
    }

    public Task<Scene> LoadSingleSceneAsync(
        string sceneName, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadSingleSceneByAddressableAsync(sceneName, loadMode, activeOnLoad);

    public Task<Scene> LoadSingleSceneByAddressableAsync(
        string sceneName, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadSingle(sceneName, () => gameAssets.LoadSceneAsync(sceneName, loadMode, activeOnLoad).Task);

    /// <summary>Goes straight to the engine, past the asset service.</summary>
    public Task LoadSingleSceneBySceneManagerAsync(string sceneName) =>
        LoadSingle(sceneName, () => scenes.LoadAsync(sceneName).Task);

    /// <summary>The first scene replaces the loaded ones, and the others join it.</summary>
    public async Task LoadMultipleSceneAsync(string activeScene, params string[] sceneNames)
    {
        gameAssets.UnloadUnusedAssets(BeginLoading(activeScene));
        await Task.WhenAll(sceneNames.Select((name, index) =>
            gameAssets.LoadSceneAsync(name, index == 0 ? LoadSceneMode.Single : LoadSceneMode.Additive).Task));

        scenes.Active = scenes.Find(activeScene)
            ?? throw new ArgumentException($"{activeScene} is not loaded.", nameof(activeScene));
        signalBus.Fire<FinishLoadingNewSceneSignal>();
    }

    public async Task UnloadSceneAsync(string sceneName)
    {
        var unloading = gameAssets.UnloadSceneAsync(sceneName);
        if (unloading.IsValid) await unloading;
        gameAssets.UnloadUnusedAssets(sceneName);
    }

    private async Task<Scene> LoadSingle(string sceneName, Func<Task<Scene>> load)
    {
        var previous = BeginLoading(sceneName);

        // For a reload the old entries go first. Otherwise the asset service would answer with the old scene, and the
        // release afterwards would take the new one's assets.
        var isReload = previous == sceneName;
        if (isReload) gameAssets.UnloadUnusedAssets(previous);
        var scene = await load();
        if (!isReload) gameAssets.UnloadUnusedAssets(previous);

        signalBus.Fire<FinishLoadingNewSceneSignal>();
        return scene;
    }

    /// <returns>The name of the scene that is being left.</returns>
    private string BeginLoading(string sceneName)
    {
        signalBus.Fire<StartLoadingNewSceneSignal>();
        var previous = CurrentSceneName;
        CurrentSceneName = sceneName;
        return previous;
    }

    private sealed class SceneName
    {
        public string Value { get; set; } = "";
    }
}
