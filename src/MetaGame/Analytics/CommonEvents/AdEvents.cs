/*
 * Declares the default ad events, which BaseAnalyticEventFactory creates. A record's type name
 * becomes the event name and its members become the parameters, so the declarations themselves
 * define what is sent.
 */
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Analytics.CommonEvents;

// Trackers send these type and member names in snake case. Dashboards rely on them, misspellings included.

public sealed record BannerLoad : IEvent;
/// <summary>
/// Sent in snake case, BannerLoadFail becomes banner_load_fail.
/// </summary>
public sealed record BannerLoadFail(string errormsg) : IEvent;

public sealed record InterstitialAdEligible(string placememt) : IEvent;
public sealed record InterstitialAdCalled(string placememt) : IEvent;
public sealed record InterstitialAdDisplayed(string placememt, int level) : IEvent;
public sealed record InterstitialAdDisplayedFailed(string placememt) : IEvent;
public sealed record InterstitialAdClicked(string placememt) : IEvent;
public sealed record InterstitialAdClosed(string placememt) : IEvent;
public sealed record InterstitialAdDownloaded(string placememt, long loadingMilis) : IEvent;
/// <summary>
/// The text comes before the time here, and after it in RewardedAdLoadFailed. The text member is
/// also called message here and msg there, so the two reach the trackers under different keys.
/// </summary>
public sealed record InterstitialAdLoadFailed(string placememt, string message, long loadingMilis) : IEvent;

public sealed record RewardedAdEligible(string placememt) : IEvent;
public sealed record RewardedAdOffer(string placememt) : IEvent;
public sealed record RewardedAdCalled(string placememt) : IEvent;
public sealed record RewardedAdLoaded(string placememt, long loadingMilis) : IEvent;
public sealed record RewardedAdLoadFailed(string placememt, long loadingMilis, string msg) : IEvent;
public sealed record RewardedAdDisplayed(string placememt, int level) : IEvent;
public sealed record RewardedAdShowFail(string placememt) : IEvent;
/// <summary>
/// A rewarded ad that was shown ends in either this event or RewardedSkipped, depending on
/// isRewarded in the factory.
/// </summary>
public sealed record RewardedAdCompleted(string placememt) : IEvent;
public sealed record RewardedSkipped(string placememt) : IEvent;
public sealed record RewardedAdLoadClicked(string placememt) : IEvent;

/// <summary>
/// The app-open events have no members, since their signals are routed without a placement. The
/// name is the whole message.
/// </summary>
public sealed record AppOpenCalled : IEvent;
public sealed record AppOpenEligible : IEvent;
public sealed record AppOpenLoaded : IEvent;
public sealed record AppOpenLoadFailed : IEvent;
public sealed record AppOpenFullScreenContentOpened : IEvent;
public sealed record AppOpenFullScreenContentFailed : IEvent;
public sealed record AppOpenFullScreenContentClosed : IEvent;
public sealed record AppOpenClicked : IEvent;
