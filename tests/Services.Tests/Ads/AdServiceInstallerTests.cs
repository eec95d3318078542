/*
 * Registers another backfill service ahead of the installer and checks that the installer respects
 * it: the mobile ads adapter then serves neither as an ad loader nor as a collapsible banner, and
 * IronSourceWrapper loads alone.
 */
using Autofac;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Mediation;

namespace Lumeric.Services.Tests.Ads;

public sealed class AdServiceInstallerTests
{
    [Fact]
    public void A_backfill_bound_beforehand_keeps_the_mobile_ads_adapter_out_of_every_role()
    {
        using var rig = new ServicesRig(installFirst: builder =>
            builder.RegisterType<DummyIBackFillService>().As<IBackFillAdsService>().SingleInstance());

        Assert.IsType<DummyIBackFillService>(rig.Get<IBackFillAdsService>());
        Assert.IsType<IronSourceWrapper>(Assert.Single(rig.Get<IEnumerable<IAdLoadService>>()));
        Assert.Empty(rig.Get<IEnumerable<ICollapsibleBannerAd>>());
    }
}
