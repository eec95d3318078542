using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Scenes;

/// <summary>Loads and unloads scenes by the names that they have in the asset catalogue.</summary>
public sealed class SceneManager(Runtime runtime)
{
    private readonly List<Scene> loaded = [];

    /// <summary>Holds the objects that survive every load.</summary>
    public Scene Persistent { get; } = new(runtime, "Persistent");

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Where objects without a parent go. Before the first load, that is <see cref="Persistent"/>.</summary>
    public Scene Active
    {
        get => field is not null && loaded.Contains(field) ? field : loaded.FirstOrDefault() ?? Persistent;
        set;
    }

    /// <param name="activateOnLoad">False to leave everything as it is until <see cref="Scene.ActivateAsync"/>.</param>
    public AssetHandle<Scene> LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true) =>
        AssetHandle<Scene>.Start(() =>
        {
            var scene = new Scene(runtime, name, Runtime.Current.Assets.Get<SceneDefinition>(name), mode);
            if (activateOnLoad) scene.Activate();
            return scene;
        });

    /// <summary>The only loaded scene stays until the next single load replaces it, so the screen is never empty.</summary>
    public AssetHandle<Scene> UnloadAsync(Scene scene) => AssetHandle<Scene>.Start(() =>
    {
        if (loaded.Count > 1 && loaded.Contains(scene)) Unload(scene);
        return scene;
    });

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Searches every scene, which is slow: not for each frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. loaded.Prepend(Persistent).SelectMany(scene => scene.Root.GetComponentsInChildren<T>(includeInactive))];

    internal void Enter(Scene scene, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single) UnloadAll();
        loaded.Add(scene);

        // An added scene is active only while it starts, so that it finds its own container and keeps what it creates.
        var lasting = Active;
        Active = scene;
        try
        {
            scene.Start();
        }
        finally
        {
            if (Active == scene) Active = lasting;
        }
    }

    internal void UnloadAll()
    {
        while (loaded is [.., var last]) Unload(last);
    }

    private void Unload(Scene scene)
    {
        scene.Unload();
        loaded.Remove(scene);
    }
}
