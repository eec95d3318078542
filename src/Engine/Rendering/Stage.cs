using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Rendering;

/// <summary>Everything that a host needs to draw the 3D world of the running game.</summary>
public sealed class Stage
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];

    public static Stage Current => Runtime.Current.System<Stage>();

    /// <summary>The enabled renderers, in the order they were enabled.</summary>
    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>The camera that was enabled last.</summary>
    public Camera? Camera => cameras.Count > 0 ? cameras[^1] : null;

    public Atmosphere Atmosphere { get; private set; } = new();

    public bool IsGreyscale => GreyscaleEffects > 0;

    internal int GreyscaleEffects { get; set; }

    internal void Add(Renderer renderer) => renderers.Add(renderer);

    internal void Remove(Renderer renderer) => renderers.Remove(renderer);

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera)
    {
        cameras.Remove(camera);

        // A scene's sky and fog leave with its camera, so the next scene starts from clear air.
        if (cameras.Count == 0) Atmosphere = new Atmosphere();
    }
}

/// <summary>Drains the colour from the 3D world while its node is active. The UI keeps its colours.</summary>
public sealed class GreyscaleEffect : Component
{
    protected override void OnEnable() => Stage.Current.GreyscaleEffects++;

    protected override void OnDisable() => Stage.Current.GreyscaleEffects--;
}
