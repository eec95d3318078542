/*
 * Swaps the car-park map in the scene for that of another level and readies it for drawing.
 * SpawnLevel turns a level into a map number and an asset key, loads the template, then removes
 * the old map and its cars before SpawnChallengeMap builds the new one. That method announces the
 * map by two signals, initialises it with the current cars and clips hollows in the board. The
 * clipping helpers find the map through CarParkController.ChallengeMap, so it has to be set before
 * they run.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Levels;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>Puts the map of a car-park level in the scene. Past the table's last row the levels go round again.</summary>
public sealed class MapCarParkController(Camera mainCamera) : MapController
{
    private const float MarkerRingRadius = 0.5f;
    private const int MarkerRingPoints = 15;

    private int requests;

    [Inject] private CarParkController CarParkController { get; set; } = null!;
    [Inject] private PlovexCarParkLevelDataController Levels { get; set; } = null!;

    /// <summary>Of requests that overlap, only the last makes a map.</summary>
    /// <param name="level">Negative for the current car-park level.</param>
    public override async Task SpawnLevel(int level = -1)
    {
        // Overlapping calls are told apart by number: if a second call starts while the first
        // awaits, requests is 2 when the first resumes with request 1, and it returns.
        var request = ++requests;
        var key = ChallengeMapDefinition.KeyOf(MapNumberOf(level < 0 ? Levels.CurrentLevel : level));

        // The old map stays until the new one has loaded, so that no frame is empty.
        var template = await GameAssets.LoadAssetAsync<Template>(key);
        // Lifetime may have ended during the load, so it is checked before the scene is touched.
        Lifetime.ThrowIfCancellationRequested();
        if (request != requests) return;

        if (CurrentMap is not null) RemoveMap();
        CurrentMap = SpawnChallengeMap(template);
    }

    public override int MapNumberOf(int level)
    {
        var count = Levels.GetAllLevels().Count;
        // Only a level past the row count goes to the inherited overload, and an empty table never
        // does, so count is at least 1 there.
        return level > count && count > 0 ? MapNumberOf(level, count) : level;
    }

    protected override void OnWake() => SignalBus.Subscribe<ResetLevelCarParkSignal>(ResetMap);

    // Not on waking: the scene's services, analytics among them, have not subscribed by then.
    protected override void OnStart() => Levels.PlayCurrentLevel();

    protected override void OnDestroy() => SignalBus.Unsubscribe<ResetLevelCarParkSignal>(ResetMap);

    private static IEnumerable<Vector3> GetCirclePoints(Vector3 center, float radius, int numPoints) =>
        Outline.Circle(radius, numPoints).Select(offset => center + offset.WithZ(0));

    private ChallengeMap SpawnChallengeMap(Template template)
    {
        var map = CarParkController.ChallengeMap = template.Instantiate().RequireComponent<ChallengeMap>();
        var clipper = map.RuntimeCircleClipper;
        clipper.CreateMap();
        clipper.Init(mainCamera);
        map.DrawLineCarPark.MainCamera = mainCamera;

        SignalBus.Fire(new MapCarParkSpawnedSignal(map.ListPositionStart, map.ListQuaternion));
        SignalBus.Fire(new DrawLineCarParkSignal(map.DrawLineCarPark, map.ListPosition, clipper));
        map.Init(CarParkController.ListCurrentsCar);

        ClipperInStartAndEndPoint();
        ClipperListItemInMap(map.ListItems);
        // Cut comes once, after the marker rings and the items have all gone through Clip.
        clipper.Cut();
        return map;
    }

    private void ClipperInStartAndEndPoint()
    {
        // Each marker gives two places and each place a ring of 15 points, so one car's marker
        // makes 30 clips.
        var markers = CarParkController.ChallengeMap.ListPosition;
        var places = markers.SelectMany(marker => new[] { marker.StartPoint, marker.EndPoint });
        foreach (var point in places.SelectMany(place => GetCirclePoints(place.Position, MarkerRingRadius, MarkerRingPoints)))
            ClipperOnePoint(point);
    }

    private void ClipperListItemInMap(IEnumerable<Node> listItem)
    {
        foreach (var item in listItem) ClipperOnePoint(item.Position);
    }

    private void ClipperOnePoint(Vector3 point) => CarParkController.ChallengeMap.RuntimeCircleClipper.Clip(point);

    private void RemoveMap()
    {
        SignalBus.Fire<ClearLineSignal>();
        DestroyMap();
        foreach (var car in CarParkController.ListCurrentsCar) car.Node.DestroyNow();
    }

    private void ResetMap() => SpawnLevel().Forget();
}
