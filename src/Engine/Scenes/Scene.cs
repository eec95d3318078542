using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Replaces the loaded scenes.</summary>
    Single,

    Additive,
}

/// <summary>The asset from which a scene is built.</summary>
public sealed record SceneDefinition(Func<Scene, IInstaller?> Build);

/// <summary>A tree of objects, and the services that live as long as they do.</summary>
public sealed class Scene
{
    private readonly SceneDefinition? definition;
    private readonly LoadSceneMode mode;
    private Task? activation;

    internal Scene(Runtime runtime, string name, SceneDefinition? definition = null, LoadSceneMode mode = LoadSceneMode.Single)
    {
        Runtime = runtime;
        this.definition = definition;
        this.mode = mode;
        IsComposed = definition is null;
        Root = new Node(name);
        Root.SetActive(IsComposed);
        Root.BecomeRootOf(this);
    }

    public string Name => Root.Name;

    public Runtime Runtime { get; }

    /// <summary>The parent of the scene's top-level objects.</summary>
    public Node Root { get; }

    /// <summary>Null for a scene without an installer.</summary>
    public Container? Container { get; private set; }

    public bool IsLoaded => Root.IsActiveInScene;

    /// <summary>Whether objects that enter can be injected yet.</summary>
    internal bool IsComposed { get; private set; }

    public void Add(params ReadOnlySpan<Node> nodes) => Root.Add(nodes);

    /// <summary>Starts a scene that was loaded with its activation deferred.</summary>
    public Task ActivateAsync() => activation ??= ActivateNextFrame();

    internal void Activate()
    {
        activation ??= Task.CompletedTask;
        Runtime.Current.Scenes.Enter(this, mode);
    }

    /// <summary>Builds the objects, then the container; injects and wakes the objects; then starts the services.</summary>
    internal void Start()
    {
        if (definition?.Build(this) is { } installer)
        {
            Container = new Container(Runtime.Current.Container);
            Container.Build(installer.InstallBindings);
        }

        IsComposed = true;
        Root.SetActive(true);
        Container?.Start();
    }

    internal void Unload()
    {
        Container?.Stop();
        Root.DestroyNow();
        Container = null;
    }

    private async Task ActivateNextFrame()
    {
        await Wait.NextFrame();
        Activate();
    }
}
