using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Scenes;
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
        builder.RegisterInstance(scripts);
        builder.Register(context => new AdStage(context.Resolve<SceneManager>())).SingleInstance();
        builder.Register<IMediationSdk>(context =>
            new LocalMediation(new LocalAdNetwork(scripts.Mediation, context.Resolve<AdStage>()))).SingleInstance();
        builder.Register<IMobileAdsSdk>(context => new LocalAdNetwork(scripts.MobileAds, context.Resolve<AdStage>()))
            .SingleInstance();
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.Resolve<IHost>().Options.IsEnabled(Feature)) scripts.ForBoth(script => script.AnswerAll(AdAnswer.Fill));
            else DontWaitForAppOpenAd(scope);
        });
    }

    // None will come, so waiting for one would only hold up the loading screen.
    private static void DontWaitForAppOpenAd(ILifetimeScope scope) =>
        scope.Resolve<ThirdPartiesConfig>().AdSettings.AOAThreshHold = 0;
}
