using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Levels;

/// <summary>Puts the map of a level in the scene, one at a time. Past the last map the levels go round again.</summary>
public class MapController : Component
{
    private const int LastUnturnedMap = 20;
    private const float BottomWithoutMap = -300;

    internal static readonly Vector3 MapPosition = new(-5, -5, 6);

    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly GreyscaleEffect grayscaleEffect = new() { Enabled = false };
    private int? mapCount;

    public Map? CurrentMap { get; protected set; }

    /// <summary>How many maps this scene has had.</summary>
    public int MapSpawnedTime { get; private set; }

    public bool EnableGrayscale
    {
        get => grayscaleEffect.Enabled;
        set => grayscaleEffect.Enabled = value;
    }

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;
    [Inject] protected IGameAssets GameAssets { get; private set; } = null!;
    [Inject] private ILogService Logger { get; set; } = null!;
    [Inject] private PlovexLevelDataController LevelDataController { get; set; } = null!;
    [Inject] private AssetCatalogue Assets { get; set; } = null!;

    public static string KeyOf(int mapNumber) => $"Map_{mapNumber}";

    /// <summary>The turn that a map is given when it is spawned.</summary>
    public static Quaternion RotationOf(int mapNumber) => Rotation.Euler(0, mapNumber > LastUnturnedMap ? 90 : 0, 0);

    public static bool IsHasMap(AssetCatalogue assets, int mapNumber) => assets.Contains<Template>(KeyOf(mapNumber));

    /// <summary>
    /// A flat mesh with one vertex for each point, or null for an outline that encloses nothing or crosses itself.
    /// </summary>
    public static Mesh? CreateMeshFromPoint(IReadOnlyList<Vector2> points)
    {
        var triangles = Polygon.Triangulate(points);
        if (triangles.Length == 0) return null;

        var mesh = new Mesh();
        foreach (var point in points) mesh.Add(new Vertex(point.WithZ(0)));
        foreach (var corners in triangles.Chunk(3)) mesh.AddTriangle(corners[0], corners[1], corners[2]);
        return mesh;
    }

    /// <summary>The number of maps from 1 up to the first gap.</summary>
    public static int CountMaps(AssetCatalogue assets) =>
        Enumerable.InfiniteSequence(1, 1).TakeWhile(number => IsHasMap(assets, number)).Count();

    public static int MapNumberOf(int level, int mapCount) => (level + mapCount - 1) % mapCount + 1;

    public int GetMapCount() => mapCount ??= CountMaps(Assets);

    public virtual int MapNumberOf(int level) => MapNumberOf(level, GetMapCount());

    public float GetBottomBorder() => CurrentMap?.BottomBound ?? BottomWithoutMap;

    /// <param name="level">Negative for the current level.</param>
    public virtual Task SpawnLevel(int level = -1) => Spawn(async () =>
    {
        var number = MapNumberOf(level < 0 ? LevelDataController.CurrentLevel : level);
        var map = await Replace(KeyOf(number), RotationOf(number));
        Logger.Log($"Spawn map: {number}");
        return map;
    });

    /// <param name="templateName">The asset key that a row of the car-park table names.</param>
    public Task SpawnChallengeLevel(string templateName) => Spawn(() => Replace(templateName, Quaternion.Identity));

    public void DestroyMap()
    {
        CurrentMap?.Node.DestroyNow();
        CurrentMap = null;
    }

    protected override Node CreateNode() => base.CreateNode().With(grayscaleEffect);

    private async Task Spawn(Func<Task<Map>> create)
    {
        await turn.WaitAsync(Lifetime);
        try
        {
            CurrentMap = await create();
            MapSpawnedTime++;
            SignalBus.Fire(new MapSpawnedSignal(CurrentMap));
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>The old map stays until the new one has loaded, so that no frame shows a car without a road.</summary>
    private async Task<Map> Replace(string key, Quaternion rotation)
    {
        var template = await GameAssets.LoadAssetAsync<Template>(key);
        Lifetime.ThrowIfCancellationRequested();
        DestroyMap();
        return template.Instantiate(MapPosition, rotation).RequireComponent<Map>();
    }
}
