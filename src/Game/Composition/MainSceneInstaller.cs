/*
 * Completes the shared game bindings for the main mode, with MapController and DrawLineController
 * as its gameplay, the home screen as its first screen and the engagement bindings on top.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Drawing;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens.Home;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

public sealed class MainSceneInstaller(RootUICanvas rootUICanvas, NativeAdsView nativeAdsView)
    : GameSceneInstaller(rootUICanvas, new GameplayInstaller(new MapController(), new DrawLineController()), nativeAdsView)
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.InitScreenManually<HomeScreenPresenter>();
        builder.Install<EngagementSceneInstaller>();
    }
}
