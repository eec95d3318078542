using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Game.Transitions;

/// <summary>Changes between the scenes of the two modes behind an overlay.</summary>
public sealed class ChangeSceneServices(IGameAssets gameAssets, SignalBus signalBus, SceneManager scenes) : IInitializable
{
    private const float SettleSeconds = 0.1f;

    private Task<TransitionScene>? overlay;
    private Task? change;

    private Task<TransitionScene> Overlay => overlay ??= FindOrCreateOverlay();

    public void Initialize() => Overlay.Forget();

    /// <summary>Ends when the overlay has left the new scene. A scene is left only once: a second call joins the first.</summary>
    public Task OpenScene(string nameScene) => change ??= Change(nameScene);

    private async Task Change(string nameScene)
    {
        var transitionScene = await Overlay;
        await transitionScene.Open();

        gameAssets.UnloadUnusedAssets(scenes.Active.Name);
        SceneDirector.CurrentSceneName = nameScene;
        signalBus.Fire<StartLoadingNewSceneSignal>();
        await gameAssets.LoadSceneAsync(nameScene);
        signalBus.Fire<FinishLoadingNewSceneSignal>();

        await Wait.Seconds(SettleSeconds);
        await transitionScene.Close();
    }

    // One overlay serves the whole run, from among the objects that survive every load.
    private async Task<TransitionScene> FindOrCreateOverlay()
    {
        var survivors = scenes.Persistent.Root;
        if (survivors.GetComponentInChildren<TransitionScene>() is { } existing) return existing;

        var template = await gameAssets.LoadAssetAsync<Template>(nameof(TransitionScene));
        return template.Instantiate(survivors).RequireComponent<TransitionScene>();
    }
}
