/*
 * Declares the publisher's own events, which FremloAnalyticEventFactory creates in place of
 * several defaults.
 */
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Analytics.Fremlo;

// The publisher fixes these names; trackers send them in snake case.

public sealed record UIAppear(string screen_name, string name) : IEvent;

/// <summary>
/// Shares its name with the common LevelStart but carries restart instead of gold and world. Code
/// in this namespace gets this one.
/// </summary>
public sealed record LevelStart(int level, bool restart) : IEvent;
public sealed record LevelPassed(int level, int time_spent) : IEvent;
public sealed record LevelFailed(int level, int time_spent) : IEvent;

public sealed record ShowInterstitialAds(bool internet_available, string placement) : IEvent;
public sealed record InterstitialAdsSuccess(string placement) : IEvent;
public sealed record ShowRewardedAds(bool internet_available, string placement) : IEvent;
/// <summary>
/// The factory fills result with success or skip.
/// </summary>
public sealed record RewardedAdsSuccess(string placement, string result) : IEvent;
