/*
 * Drives the car on each tick and switches to CarDrawingState when it is inside a trigger on the
 * drawing layer. Entering after a drawing also starts a short check that praises a good landing.
 * Exit undoes what Enter and Tick set: speed, trigger handler, friction and engine sound.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.Game.MainMode.CarStates;

/// <summary>The car drives on by itself until it reaches a drawing zone.</summary>
public sealed class CarRunningState(
    MapController mapController,
    PlovexSoundServices soundService,
    IScreenManager screenManager,
    CacheLocalData cacheLocalData,
    PlovexFeatureConfig featureConfig,
    IAudioService audioService) : CarDeadlyState(mapController, soundService)
{
    private const string SfxCarMove = "sfx_engine";

    // Praise for a landing waits a moment, in case the landing turns out to be a crash.
    private const float ComboDelay = 0.1f;

    // A car that sinks further than this meanwhile has not landed: it is scraping down a cliff.
    private const float LongestSettling = 0.3f;

    private Tween? pendingCombo;

    public override void Enter()
    {
        base.Enter();
        if (featureConfig.IsSFXEnable) audioService.PlaySound(SfxCarMove, isLoop: true);
        Car.TriggerStayed += OnTriggerStay;
        if (cacheLocalData.IsDrawn) RegisterCombo();
    }

    public override void Tick()
    {
        // Without a driving screen in front the car is held, and the return also skips the base
        // check for falling below the map.
        if (screenManager.CurrentActiveScreen.CurrentValue is not IDrivingScreen)
        {
            Car.Velocity = 0;
            return;
        }

        base.Tick();
        // Friction is taken away only on ticks that drive; Enter in the base and Exit here both
        // set it high.
        CarController.SetCarPhysicMaterial(CarController.NoneFriction);
        CarController.Move();
    }

    public override void Exit()
    {
        base.Exit();
        Car.Velocity = 0;
        Car.TriggerStayed -= OnTriggerStay;
        CarController.SetCarPhysicMaterial(CarController.HighFriction);
        if (featureConfig.IsSFXEnable) audioService.StopAllSound();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        base.OnCollisionStay(collision);
        // This also covers obstacles that the car spares: the base lets the run go on, but the
        // praise is dropped.
        if (collision.Collider.Node.Layer == Layers.Obstacle) pendingCombo?.Kill();
    }

    private void RegisterCombo()
    {
        var height = LowerEnd();
        // Compares the car's lower end now with its height on entry. From 2.0, a drop to 1.8 earns
        // praise (0.2 is under 0.3) but a drop to 1.6 does not; a rise gives a negative difference
        // and passes.
        pendingCombo = Tween.Delay(ComboDelay, () =>
        {
            if (height - LowerEnd() < LongestSettling) CarController.SpawnRandomComboVFX();
        }).SetTarget(Car.Node);

        float LowerEnd() => MathF.Min(Car.Head.Position.Y, Car.Tail.Position.Y);
    }

    private void OnTriggerStay(Collider other)
    {
        if (other.Node.Layer == Layers.Drawing) StateManager.SetState<CarDrawingState>();
    }
}
