using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Audio;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.CarPark;

/// <summary>Creates a map's cars, starts them, and decides when the level is won or must start again.</summary>
public sealed partial class CarParkController(
    IGameAssets gameAssets,
    SignalBus signalBus,
    CarParkStateManager stateManager,
    IParkWinScreen winScreen,
    IAudioService audioService,
    PlovexCarParkLevelDataController levelDataController,
    VfxController vfxController,
    CacheLocalData cacheLocalData,
    IVibrationService vibrationService,
    EventSystem eventSystem) : IInitializable, IDisposable
{
    /// <summary>How long the cars take to glide back to their starts.</summary>
    public const float ReturnSeconds = 0.2f;

    private const string SfxEngine = "sfx_engine";
    private const float WinScreenDelay = 1;

    private readonly CancellationTokenSource lifetime = new();
    private MapCarParkSpawnedSignal starts = new([], []);
    private bool isEngineRunning;
    private bool isRestarting;

    /// <summary>The cars of the current map, in the order of its markers.</summary>
    public List<CarPark> ListCurrentsCar { get; private set; } = [];

    /// <summary>Set by the map loader before it announces the map.</summary>
    public ChallengeMap ChallengeMap { get; set; } = null!;

    /// <summary>Whether the current map's level has been passed.</summary>
    public bool IsWon { get; private set; }

    /// <summary>True a moment before <see cref="IsWon"/>, while the last car rolls to the end of its path.</summary>
    public bool AreAllParked => AllCarsAre<CarParkWinState>();

    public void Initialize()
    {
        signalBus.Subscribe<MapCarParkSpawnedSignal>(OnMapSpawned);
        signalBus.Subscribe<FinishDrawMultiLineSignal>(OnFinishDrawLine);
        signalBus.Subscribe<ResetLevelCarParkSignal>(ResetCarPark);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<MapCarParkSpawnedSignal>(OnMapSpawned);
        signalBus.Unsubscribe<FinishDrawMultiLineSignal>(OnFinishDrawLine);
        signalBus.Unsubscribe<ResetLevelCarParkSignal>(ResetCarPark);
        lifetime.Cancel();
    }

    /// <summary>Starts every car that has a path from its beginning, also the parked and the crashed.</summary>
    public void MovingCar()
    {
        foreach (var car in ListCurrentsCar.Where(car => car.ListPositionAsync.Count > 0))
        {
            car.MovingCar();
            stateManager.SetState<CarParkMovingState>(car);
        }

        if (ReadyMove()) return;
        isEngineRunning = true;
        audioService.PlaySound(SfxEngine, isLoop: true);
    }

    /// <summary>Whether no car is moving.</summary>
    public bool ReadyMove() => !ListCurrentsCar.Exists(car => car.CarParkState is CarParkMovingState);

    /// <summary>Sends every car back to its start, and the coins to their places. The cars keep their states.</summary>
    public Task ResetPositionCar()
    {
        StopAllSound();
        ResetCoin();
        foreach (var (index, car) in ListCurrentsCar.Index())
            car.ReturnTo(starts.ListPositionsCar[index], starts.ListQuaternionsCar[index], ReturnSeconds);
        return Wait.Seconds(ReturnSeconds, lifetime.Token);
    }

    public void ResetCoin()
    {
        signalBus.Fire<ResetCoinSignal>();
        cacheLocalData.Reset();
    }

    /// <summary>Shows a crash. If every car has crashed by the time the smoke clears, the level starts again.</summary>
    public async Task CarBroken(CarPark car)
    {
        vibrationService.PlayPresetType(VibrationPresetType.HeavyImpact);
        car.CarCrash();
        await vfxController.SpawnVfxAsync(NameVfx.VfxBoom, car.Node.Position);
        if (!car.IsDestroyed) ResetIfAllCarHadStateLose();
    }

    /// <summary>Whether every car has crashed. The level then starts again, once however many ask.</summary>
    public bool ResetIfAllCarHadStateLose()
    {
        if (!AllCarsAre<CarParkLoseState>()) return false;
        if (isRestarting) return true;

        isRestarting = true;
        signalBus.Fire<ResetLevelCarParkSignal>();
        return true;
    }

    /// <summary>
    /// Silences the engine once the last car has stopped. What sounds after that, such as the crash, plays out.
    /// </summary>
    public void StopSound()
    {
        if (isEngineRunning && ReadyMove()) StopAllSound();
    }

    public void StopAllSound()
    {
        isEngineRunning = false;
        audioService.StopAllSound();
    }

    private void OnMapSpawned(MapCarParkSpawnedSignal signal)
    {
        (starts, IsWon, isRestarting) = (signal, false, false);
        PlayVfxStart(loop: true);
        PlayVfxEnd(loop: true);
        ListCurrentsCar = [.. signal.ListPositionsCar.Zip(signal.ListQuaternionsCar, CreateCar)];

        // Cars that went with the last map in mid-drive report no end.
        StopSound();
    }

    private CarPark CreateCar(Vector3 position, Quaternion rotation)
    {
        var template = gameAssets.LoadAssetAsync<Template>(CarPark.Key).WaitForCompletion();
        var car = template.Instantiate(position, rotation).RequireComponent<CarPark>();
        car.OnFinishMoveAction = OnFinishMove;
        stateManager.SetState<CarParkReadyState>(car);
        return car;
    }

    private void OnFinishDrawLine(FinishDrawMultiLineSignal signal)
    {
        var car = ListCurrentsCar[signal.IndexCar];
        car.SetPointAsync(signal.LinePositions);
        car.canParking = signal.CanParking;
    }

    private void OnFinishMove(CarPark car)
    {
        CheckWinCondition();
        if (car.CarParkState is not (CarParkWinState or CarParkLoseState))
        {
            stateManager.SetState<CarParkStayState>(car);
            PlayVfxStart(loop: true);
        }

        StopSound();
    }

    private void CheckWinCondition()
    {
        if (!IsWon && AreAllParked) Win().Forget();
    }

    private async Task Win()
    {
        IsWon = true;
        levelDataController.PassCurrentLevel();

        // Home in the meantime would throw the level's coins away, and Replay would start the next level behind the screen.
        var delay = Wait.Seconds(WinScreenDelay, lifetime.Token);
        eventSystem.HoldDuring(delay);
        await delay;
        await winScreen.Open();
    }

    private void ResetCarPark() => ListCurrentsCar.ForEach(car => car.ResetCar());

    private bool AllCarsAre<TState>() =>
        ListCurrentsCar.Count > 0 && ListCurrentsCar.TrueForAll(car => car.CarParkState is TState);
}
