using Lumeric.Engine.Assets;
using Lumeric.Engine.Physics;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Collections;
using Lumeric.Game.Cars;
using Lumeric.Game.Drawing;
using Lumeric.Game.Effects;
using Lumeric.Game.Levels;
using Lumeric.Game.Scenery;
using Lumeric.MetaGame.Features;

namespace Lumeric.Game.MainMode.Driving;

/// <summary>Owns the scene's car: makes one for each map, drives and flies it, and plays its effects.</summary>
public sealed class CarController(
    IGameAssets gameAssets,
    BackgroundController backgroundController,
    CarInventoryController carInventoryController,
    VfxController vfxController,
    PlovexFeatureConfig featureConfig) : IDrawnCar
{
    public const float MoveSpeed = 10;
    public const string HighFrictionName = "HighFriction";
    public const string NoneFrictionName = "NoneFriction";

    private const float ComboHeight = 3;
    private const float ComboScale = 2;

    public PhysicsMaterial HighFriction { get; } =
        gameAssets.LoadAssetAsync<PhysicsMaterial>(HighFrictionName).WaitForCompletion();

    public PhysicsMaterial NoneFriction { get; } =
        gameAssets.LoadAssetAsync<PhysicsMaterial>(NoneFrictionName).WaitForCompletion();

    /// <summary>Null until the scene's first map has been spawned.</summary>
    public Car? CurrentCar { get; private set; }

    public string? DrawnCarName => CurrentCar?.Node.Name;

    public bool OnGround => Car.IsHeadGrounded;

    public PhysicsMaterial? CurrentFriction => CurrentCar?.Colliders is [var first, ..] ? first.Material : null;

    /// <summary>The current car, for callers that only run while there is one.</summary>
    internal Car Car => CurrentCar ?? throw new InvalidOperationException("There is no car before the first map.");

    public void OnMapSpawned(MapSpawnedSignal signal)
    {
        DestroyCar();
        CreateCurrentCar(signal.Map.StartPoint.Position + Vector3.UnitY * CarShape.DropHeight, Rotation.Euler(0, 90, 0));
    }

    public void CreateCurrentCar(Vector3 position, Quaternion rotation)
    {
        CurrentCar = CreateCar(carInventoryController.CurrentUsedCarId, position, rotation);
        SetCarPhysicMaterial(HighFriction);
        CurrentCar.VirtualCamera.Cut();
        backgroundController.SetBackground(CurrentCar.VirtualCamera.Node, CurrentCar.Background);
    }

    public Car CreateCar(string carName, Vector3 position, Quaternion rotation)
    {
        // The car measures its own shape when it wakes, so it is moved only afterwards.
        var node = gameAssets.LoadAssetAsync<Template>(carName).WaitForCompletion().Instantiate();
        (node.Position, node.Rotation) = (position, rotation);
        return node.RequireComponent<Car>();
    }

    /// <summary>The car goes at once, and whatever was waiting on it ends with it.</summary>
    public void DestroyCar()
    {
        CurrentCar?.Node.DestroyNow();
        CurrentCar = null;
    }

    public void SetCarPhysicMaterial(PhysicsMaterial material)
    {
        if (CurrentFriction == material) return;

        foreach (var collider in Car.Colliders) collider.Material = material;
    }

    public void Move() => Car.Velocity = MoveSpeed;

    public Task FlyMove(float moveHeadDuration, float moveTailDuration) => Car.DoFly(moveHeadDuration, moveTailDuration);

    public void StopFlyMove() => Car.StopFly();

    public void SetPoints(IReadOnlyCollection<Vector3> points) => Car.SetPoints(points);

    /// <summary>Gives the car its own shape again, where its tail is.</summary>
    public void ResetCar()
    {
        Car.SetPoints(Car.GetBodyFromTail());
        Car.SetTailPercent(0);
        Car.SetHeadPercent(1);
        Car.ResetPhysics();
    }

    public void SpawnRandomComboVFX()
    {
        if (!featureConfig.IsVFXEnable) return;

        var position = Car.Head.Position + Vector3.UnitY * ComboHeight;
        vfxController.SpawnVfx(NameVfx.ArrayEncourageVFX.PickRandom(), position, new Vector3(ComboScale));
    }

    /// <summary>Completes when the explosion has played.</summary>
    public Task PlayBoomVfx() =>
        featureConfig.IsVFXEnable ? vfxController.SpawnVfxAsync(NameVfx.VfxBoom, Car.Head.Position) : Task.CompletedTask;
}
