using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Analytics.Oskra;

// The part of this publisher's vocabulary that the Fremlo factory borrows or filters out.

public sealed record AdInterClick(string Placement) : IEvent;
public sealed record AdInterFail(string errormsg) : IEvent;

public sealed record AdsRewardEligible(string placement) : IEvent;
public sealed record AdsRewardOffer(string Placement) : IEvent;
public sealed record AdsRewardedCalled : IEvent;
public sealed record AdsRewardedDownloaded(string place, long loadingMilis) : IEvent;
public sealed record AdsRewardFail(string Placement, string Message) : IEvent;

public sealed record LevelSkipped(int Level, int Time) : IEvent;
