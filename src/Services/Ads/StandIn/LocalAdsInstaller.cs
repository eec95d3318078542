using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Services.Ads.Mediation;
using Lumeric.Services.Ads.MobileAds;
using Lumeric.Services.Ads.Settings;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>
/// Puts local networks behind both ad SDK interfaces. They fill only rewarded ads, unless ads are enabled at launch.
/// </summary>
public sealed class LocalAdsInstaller : IInstaller
{
    public const string Feature = "ads";

    public void InstallBindings(ContainerBuilder builder)
    {
        var scripts = new AdScripts();
        var stage = new AdStage();
        builder.RegisterInstance(scripts);
        builder.RegisterInstance(stage);
        builder.RegisterInstance<IMediationSdk>(new LocalMediation(new LocalAdNetwork(scripts.Mediation, stage)));
        builder.RegisterInstance<IMobileAdsSdk>(new LocalAdNetwork(scripts.MobileAds, stage));

        if (Runtime.Current.Host.Options.IsEnabled(Feature)) scripts.ForBoth(script => script.AnswerAll(AdAnswer.Fill));
        else builder.RegisterBuildCallback(DontWaitForAppOpenAd);
    }

    // None will come, so waiting for one would only hold up the loading screen.
    private static void DontWaitForAppOpenAd(ILifetimeScope scope) =>
        scope.Resolve<ThirdPartiesConfig>().AdSettings.AOAThreshHold = 0;
}
