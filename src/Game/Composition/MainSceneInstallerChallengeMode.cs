/*
 * Completes the shared game bindings for the car park mode. Its map controller needs the scene's
 * camera, and both controllers are created in the constructor call, before InstallBindings runs.
 * The base bindings go in first, then the mode's own services and its gameplay screen.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

public sealed class MainSceneInstallerChallengeMode(RootUICanvas rootUICanvas, Camera camera, NativeAdsView nativeAdsView)
    : GameSceneInstaller(
        rootUICanvas, new GameplayInstaller(new MapCarParkController(camera), new DrawLineMode2Controller()), nativeAdsView)
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.RegisterService<PlovexAnalyticCarParkHandler>();
        builder.RegisterService<GameRemoteConfig>().Eager();
        // Registered under the interface alone, so consumers must ask for IParkWinScreen and not
        // for the class.
        builder.RegisterType<ParkWinScreen>().As<IParkWinScreen>().SingleInstance();
        builder.RegisterService<CarParkController>().Eager();
        builder.InitScreenManually<GamePlayScreenPresenter>();
    }
}
