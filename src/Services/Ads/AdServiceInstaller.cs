/*
 * Registers the ad services with the container and declares their signals. The order of the lines
 * matters, both for starting and for the conditional registration of AdMobAdService.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Discovery;
using Lumeric.Services.Ads.Consent;
using Lumeric.Services.Ads.Mediation;
using Lumeric.Services.Ads.MobileAds;
using Lumeric.Services.Ads.Preloading;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Services.Ads;

/// <summary>Binds the ad switches, the network adapters, the preloader and consent, in the order in which they start.</summary>
public sealed class AdServiceInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.Install<LocalAdsInstaller>();

        builder.RegisterService<AdServicesConfig>();
        builder.RegisterService<MiscConfig>();
        builder.RegisterService<IronSourceWrapper>();
        builder.RegisterService<AdMobWrapper>().Eager();
        // Skipped as a whole when an IBackFillAdsService is already registered, and then the other
        // two interfaces aren't bound here either. Autofac checks only earlier registrations, so a
        // replacement has to come before this line.
        builder.RegisterType<AdMobAdService>()
            .As<ICollapsibleBannerAd, IAdLoadService, IBackFillAdsService>()
            .SingleInstance()
            .IfNotRegistered(typeof(IBackFillAdsService));
        builder.RegisterService<PreloadAdService>().Eager();
        builder.BindInterfacesAndSelfToAllTypeDriveFrom<IAdRevenueTracker>();
        builder.Install<ConsentInformationInstaller>();

        builder.DeclareSignal<AppStateChangeSignal>();
        // Found by type, so a new signal derived from BaseAdsSignal is declared without a change
        // here.
        foreach (var signal in ReflectionUtils.GetAllDerivedTypes<BaseAdsSignal>()) builder.DeclareSignal(signal);
    }
}
