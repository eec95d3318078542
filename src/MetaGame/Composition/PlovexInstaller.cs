using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Analytics;
using Lumeric.MetaGame.Collection;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.DeepLinks;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Notifications;
using Lumeric.MetaGame.Permissions;
using Lumeric.MetaGame.Rating;
using Lumeric.MetaGame.UserData;

namespace Lumeric.MetaGame.Composition;

/// <summary>Composes the meta-game of the whole game, on top of the foundation.</summary>
/// <param name="toastCanvas">Builds the toast, for a game that has one of its own.</param>
public sealed class PlovexInstaller(Func<ToastController> toastCanvas) : IInstaller
{
    private const int TargetFrameRate = 60;

    public PlovexInstaller() : this(() => new ToastController())
    {
    }

    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterBuildCallback(scope => scope.Resolve<Runtime>().TargetFrameRate = TargetFrameRate);

        builder.RegisterService<PlovexAnimationHelper>();
        builder.RegisterService<PlovexCollectionItemViewHelper>();
        builder.RegisterService<BreakAdsViewHelper>();
        builder.Install<PlovexDailyRewardInstaller>();

        builder.Install<PlovexDeclareSignalInstaller>();
        builder.Install(new PlovexServicesInstaller(toastCanvas));
        builder.Install<PlovexLocalDataInstaller>();
        builder.Install<PlovexThirdPartyInstaller>();
        builder.RegisterService<PlovexAnalyticHandler>();
        builder.Install<PlovexAdsInstaller>();
        builder.Install<NotificationInstaller>();
        builder.Install<StoreRatingServiceInstaller>();
        builder.Install<PermissionServiceInstaller>();
        builder.Install<DeepLinkInstaller>();

        builder.RegisterService<LockInputService>().Eager();
        builder.RegisterService<PlovexDailyRewardService>().Eager();
    }
}
