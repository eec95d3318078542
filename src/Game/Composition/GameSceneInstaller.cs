/*
 * Binds what a playable scene needs, whichever mode it runs. A derived installer passes its own
 * GameplayInstaller up through the constructor, calls this InstallBindings first and then adds its
 * mode's services and first screen. The canvas and the ad view arrive already built by the scene,
 * so they are registered as instances and the services share the very objects on display.
 * SceneStart then starts the music and connects the ad view.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens;
using Lumeric.Game.Screens.Suggest;
using Lumeric.Game.Screens.Win;
using Lumeric.Game.SeasonalEvent;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Features;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

/// <summary>What the scenes of both modes bind. Each adds its first screen and the services of its own mode.</summary>
public abstract class GameSceneInstaller(RootUICanvas rootUICanvas, GameplayInstaller gameplay, NativeAdsView nativeAdsView)
    : BaseSceneInstaller(rootUICanvas)
{
    private readonly RootUICanvas canvas = rootUICanvas;

    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.Install(gameplay);
        builder.Install<CarParkStateManagerInstaller>();
        builder.RegisterInstance(canvas);
        builder.RegisterInstance(nativeAdsView);
        builder.RegisterService<ChangeSceneServices>().Eager();

        // Before the system that ends a level, so that the save made there holds the win too.
        builder.RegisterService<EventQuestService>().Eager();
        builder.RegisterService<EndGameSystem>().Eager();
        builder.RegisterService<ChallengeService>().Eager();
        builder.RegisterType<LevelRewards>().SingleInstance();
        builder.RegisterType<CarSuggestions>().SingleInstance();
        builder.RegisterService<SceneStart>();
        // Reads the options of the running host, so Runtime.Current must be set before the
        // bindings are installed.
        builder.Install(new KorvaneCheatInstaller(Runtime.Current.Host.Options));
    }

    private sealed class SceneStart(
        PlovexFeatureConfig featureConfig,
        IAudioService audioService,
        NativeAdsView nativeAdsView,
        INativeAdsService nativeAdsService) : IInitializable
    {
        public void Initialize()
        {
            // The flag guards the music alone; the ad view below is connected either way.
            if (featureConfig.IsSFXEnable) audioService.PlayPlayList(PlayScenes.MusicKey);
            nativeAdsView.Init(nativeAdsService);
        }
    }
}
