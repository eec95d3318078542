/*
 * Declares in one place the signal types that the modes exchange over the SignalBus.
 * LumericProjectContext installs it with the game-wide bindings, so the declarations do not belong
 * to a single scene. DrawLineController, for one, subscribes to DrawControllerSignal when it is
 * injected and fires FinishDrawLineSignal when a stroke ends. The declarations do not depend on
 * one another, so their order is free.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Drawing;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode;

namespace Lumeric.Game.Composition;

/// <summary>Declares the signals of both modes.</summary>
public sealed class SignalDeclarationCarParkInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.DeclareSignal<LevelCarParkStartedSignal>();
        builder.DeclareSignal<LevelCarParkSkippedSignal>();
        builder.DeclareSignal<LevelCarParkEndSignal>();
        builder.DeclareSignal<StartPlaySignal>();
        builder.DeclareSignal<MapSpawnedSignal>();
        builder.DeclareSignal<FinishDrawLineSignal>();
        builder.DeclareSignal<LevelEndSignal>();
        builder.DeclareSignal<ShakeCameraSignal>();
        builder.DeclareSignal<ChallengeSignal>();
        builder.DeclareSignal<MapCarParkSpawnedSignal>();
        builder.DeclareSignal<DrawControllerSignal>();
        builder.DeclareSignal<DrawLineCarParkSignal>();
        builder.DeclareSignal<FinishDrawMultiLineSignal>();
        builder.DeclareSignal<ClearLineSignal>();
        builder.DeclareSignal<ResetLevelCarParkSignal>();
        builder.DeclareSignal<TutorialCarParkSignal>();
        builder.DeclareSignal<ResetCoinSignal>();
    }
}
