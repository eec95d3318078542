/*
 * Connects ad signals to the events that the publisher's factory builds for them. Route turns a
 * signal into an event to track, while On runs a handler that sets user properties or decides for
 * itself what to track. Named events carry the placement in their name and are sent beside the
 * factory's own. RouteAds sets up all of it, and the order of registration matters where a signal
 * has several listeners.
 */
using Lumeric.Services.Ads;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Analytics;

// The routing table of the ad signals. A signal that is listed twice tracks both events, in this order.
public sealed partial class PlovexAnalyticHandler
{
    private void RouteAds()
    {
        // Loading stands for showing here: one loaded signal reports both, as no display signal is
        // routed for banners.
        Route<BannerAdLoadedSignal>(_ => events.BannerAdShow());
        Route<BannerAdLoadedSignal>(_ => events.BannerAdLoad());
        Route<BannerAdLoadFailedSignal>(ad => events.BannerAdLoadFail(ad.Message));
        RouteInterstitials();
        RouteRewardedAds();
        RouteAppOpenAds();
        // BaseAnalyticEventFactory listens to the same signal, so a paid banner yields its
        // impression event as well as the one tracked here.
        On<AdRevenueSignal>(signal => TrackPaidBanner(signal.AdsRevenueEvent));
    }

    private void RouteInterstitials()
    {
        Route<InterstitialAdEligibleSignal>(ad => events.InterstitialEligible(ad.Placement));
        // The placement is part of the event name: shop gives Inters_Eligible_shop. A new
        // placement therefore creates a new event name.
        Route<InterstitialAdEligibleSignal>(ad => Named("Inters_Eligible_" + ad.Placement));
        Route<InterstitialAdCalledSignal>(ad => events.InterstitialCalled(ad.Placement));
        Route<InterstitialAdClickedSignal>(ad => events.InterstitialClick(ad.Placement));
        Route<InterstitialAdLoadedSignal>(ad => events.InterstitialDownloaded(ad.Placement, ad.LoadingMilis));
        Route<InterstitialAdLoadFailedSignal>(ad => events.InterstitialDownloadFailed(ad.Placement, ad.Message, ad.LoadingMilis));
        // Registered before the routes for the same signal, so that the display events go out with
        // the new placement and total already set.
        On<InterstitialAdDisplayedSignal>(NoteInterstitial);
        Route<InterstitialAdDisplayedSignal>(ad => events.InterstitialShow(CurrentLevel, ad.Placement));
        Route<InterstitialAdDisplayedSignal>(ad => Named("Inters_Display_" + ad.Placement));
        // The level is passed as 0 on closing; only the display event gets the current level.
        Route<InterstitialAdClosedSignal>(ad => events.InterstitialShowCompleted(0, ad.Placement));
    }

    private void RouteRewardedAds()
    {
        // A rewarded interstitial updates the rewarded total and placement on completion, whereas
        // a rewarded ad does so on display. By default the event routed next is nameless and isn't
        // sent.
        On<RewardedInterstitialAdCompletedSignal>(NoteRewardedAd);
        Route<RewardedInterstitialAdCompletedSignal>(ad => events.RewardedInterstitialAdDisplayed(CurrentLevel, ad.Placement));
        Route<RewardedAdOfferSignal>(ad => events.RewardedVideoOffer(ad.Placement));
        Route<RewardedAdEligibleSignal>(ad => events.RewardedVideoEligible(ad.Placement));
        Route<RewardedAdEligibleSignal>(ad => Named("Reward_Eligible_" + ad.Placement));
        Route<RewardedAdCalledSignal>(ad => events.RewardedVideoCalled(ad.Placement));
        Route<RewardedAdClickedSignal>(ad => events.RewardedVideoClick(ad.Placement));
        // Like the interstitial handler, this has to stay ahead of the display routes below.
        On<RewardedAdDisplayedSignal>(NoteRewardedAd);
        Route<RewardedAdDisplayedSignal>(ad => events.RewardedVideoShow(CurrentLevel, ad.Placement));
        Route<RewardedAdDisplayedSignal>(ad => Named("Reward_Display_" + ad.Placement));
        Route<RewardedAdLoadFailedSignal>(ad => events.RewardedLoadFail(ad.Placement, ad.Message));
        // No reason is passed on, so factories get null for the message.
        Route<RewardedAdShowFailedSignal>(ad => events.RewardedVideoShowFail(ad.Placement, null));
        Route<RewardedAdLoadedSignal>(ad => events.RewardedVideoDownloaded(ad.Placement, ad.LoadingTime));
        // Completed and skipped signals meet in one factory method, and only the flag tells them
        // apart. The level is 0 for both.
        Route<RewardedAdCompletedSignal>(ad => events.RewardedVideoShowCompleted(0, ad.Placement, isRewarded: true));
        Route<RewardedSkippedSignal>(ad => events.RewardedVideoShowCompleted(0, ad.Placement, isRewarded: false));
    }

    private void RouteAppOpenAds()
    {
        Route<AppOpenFullScreenContentOpenedSignal>(_ => events.AppOpenFullScreenContentOpened());
        Route<AppOpenFullScreenContentFailedSignal>(_ => events.AppOpenFullScreenContentFailed());
        Route<AppOpenFullScreenContentClosedSignal>(_ => events.AppOpenFullScreenContentClosed());
        Route<AppOpenLoadedSignal>(_ => events.AppOpenLoaded());
        Route<AppOpenLoadFailedSignal>(_ => events.AppOpenLoadFailed());
        Route<AppOpenEligibleSignal>(_ => events.AppOpenEligible());
        Route<AppOpenCalledSignal>(_ => events.AppOpenCalled());
        Route<AppOpenClickedSignal>(_ => events.AppOpenClicked());
    }

    private void NoteInterstitial(BaseAdsSignal ad)
    {
        SetProperty(events.LastAdsPlacementProperty, ad.Placement);
        // Copies the counter and doesn't raise it. The counting is done elsewhere, so the total is
        // only as fresh as the last update.
        SetProperty(events.TotalInterstitialAdsProperty, adCounters.WatchInterstitialAds);
    }

    private void NoteRewardedAd(BaseAdsSignal ad)
    {
        SetProperty(events.LastAdsPlacementProperty, ad.Placement);
        // RewardedPolicy raises this counter before it asks the network for the ad: after 4
        // earlier ads, the fifth reports 5 on display.
        SetProperty(events.TotalRewardedAdsProperty, adCounters.WatchRewardedAds);
    }

    private void TrackPaidBanner(AdsRevenueEvent revenue)
    {
        // Formats must match exactly, including case. Full-screen formats fall through to null and
        // are left to the impression event.
        var name = revenue.AdFormat switch
        {
            "Banner" => "banner_show_success",
            "CollapsibleBanner" => "collap_banner_show_success",
            "MREC" => "mrec_show_success",
            _ => null,
        };
        if (name is null) return;

        // Sent through Track, unlike the impression event, so the publisher's user properties are
        // refreshed first.
        Track(new CustomEvent
        {
            EventName = name,
            EventProperties = new() { ["ad_platform"] = revenue.AdNetwork, ["placement"] = revenue.Placement },
        });
    }
}
