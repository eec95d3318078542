using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Discovery;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Rivals;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Composition;

/// <summary>Binds the meta-game's services, one of each for the game. Their hooks run in this order.</summary>
public sealed class PlovexServicesInstaller(Func<ToastController> toastController) : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<PlovexFeatureConfig>().Eager();
        builder.RegisterService<PlovexSoundServices>();
        builder.RegisterService<InternetService>().Eager();
        builder.RegisterService<PlovexBaseScreenUtils>();
        builder.RegisterService<PlovexScreenShowServices>();
        builder.BindInterfacesAndSelfToAllTypeDriveFrom<PlovexBaseScreenShow>();
        builder.RegisterService<PlovexFlyingAnimationController>().Eager();
        builder.RegisterService<GameAssetUtil>();
        builder.RegisterService<NoHaptics>();
        builder.RegisterService<PlovexVibrationService>();
        builder.RegisterService<PlovexHandleSoundWhenOpenAdsServices>().Eager();
        builder.RegisterService<PlovexVFXSpawnService>().Eager();
        builder.RegisterComponent(toastController).Eager();
        builder.RegisterService<PlovexButtonExperienceHelper>().Eager();
        builder.RegisterService<PersonNames>();
    }
}
