using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.StateMachines;
using Lumeric.MetaGame.Tutorial;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.MetaGame.Composition;

public sealed class PlovexDeclareSignalInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.DeclareSignal<TutorialCompletionSignal>();
        builder.DeclareSignal<FTUEButtonClickSignal>();
        builder.DeclareSignal<FTUEDoActionSignal>();
        builder.DeclareSignal<FTUETriggerSignal>();
        builder.DeclareSignal<OnNotEnoughCurrencySignal>();
        builder.DeclareSignal<OnUpdateCurrencySignal>();
        builder.DeclareSignal<OnFinishCurrencyAnimationSignal>();
        builder.DeclareSignal<LevelStartedSignal>();
        builder.DeclareSignal<LevelEndedSignal>();
        builder.DeclareSignal<LevelSkippedSignal>();
        builder.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
        builder.DeclareSignal<PlovexOnUpdateBannerStateSignal>();
        builder.DeclareSignal<OnStateEnterSignal>();
        builder.DeclareSignal<OnStateExitSignal>();
        builder.DeclareSignal<ChangeLevelCreativeSignal>();
    }
}
