/*
 * Declares the messages that tell the rest of the game what became of an ad. An ad service builds
 * one inside an SDK callback or a show call and passes it to SignalBus.Fire; the type says what
 * happened and the properties hold the details. Each format has its own family, so a listener
 * picks format and event by the type it names. Being records, they compare by value: two clicks at
 * one placement are equal, so equality can't tell two events apart.
 */
namespace Lumeric.Services.Ads;

/// <summary>Something happened to an ad. The placement is empty when the network doesn't report one; times are in ms.</summary>
public abstract record BaseAdsSignal(string Placement);

/// <summary>
/// IronSourceWrapper fires the banner family with an empty placement and AdMobAdService with the
/// fixed name Banner, so the placement doesn't say where on the screen the banner is.
/// </summary>
public sealed record BannerAdLoadedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record BannerAdLoadFailedSignal(string Placement, string Message) : BaseAdsSignal(Placement);
public sealed record BannerAdPresentedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record BannerAdDismissedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record BannerAdClickedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record CollapsibleBannerAdLoadedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdLoadFailedSignal(string Placement, string Message) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdPresentedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdDismissedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdClickedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record MRecAdLoadedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record MRecAdLoadFailedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record MRecAdClickedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record MRecAdDisplayedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record MRecAdDismissedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record InterstitialAdCalledSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record InterstitialAdEligibleSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record InterstitialAdLoadedSignal(string Placement, long LoadingMilis) : BaseAdsSignal(Placement);
public sealed record InterstitialAdLoadFailedSignal(string Placement, string Message, long LoadingMilis)
    : BaseAdsSignal(Placement);
public sealed record InterstitialAdDisplayedSignal(string Placement) : BaseAdsSignal(Placement);
/// <summary>
/// IronSourceWrapper fires this alone from its show-failed callback, so whoever waits for a show to
/// end must handle it as well as the closed signal.
/// </summary>
public sealed record InterstitialAdDisplayedFailedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record InterstitialAdClickedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record InterstitialAdClosedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record RewardedAdCalledSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardedAdEligibleSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardedAdOfferSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardedAdLoadedSignal(string Placement, long LoadingTime) : BaseAdsSignal(Placement);
/// <summary>
/// LoadingTime is a float here but a long in RewardedAdLoadedSignal. The services pass whole
/// milliseconds, which a float holds exactly up to 16,777,216, about 4.7 hours.
/// </summary>
public sealed record RewardedAdLoadFailedSignal(string Placement, string Message, float LoadingTime) : BaseAdsSignal(Placement);
public sealed record RewardedAdDisplayedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardedAdClickedSignal(string Placement) : BaseAdsSignal(Placement);
/// <summary>
/// Need not come before the close: AdMobAdService fires this and the closed signal together, while
/// IronSourceWrapper keeps the SDK's order and may fire it after the close.
/// </summary>
public sealed record RewardedAdCompletedSignal(string Placement) : BaseAdsSignal(Placement);
/// <summary>
/// The ad ended without a reward. The closed signal follows it, or in AdMobAdService the
/// show-failed one if a ready ad couldn't be shown.
/// </summary>
public sealed record RewardedSkippedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardedAdClosedSignal(string Placement) : BaseAdsSignal(Placement);
/// <summary>
/// When no ad is ready, AdMobAdService fires this without a called or a skipped signal.
/// </summary>
public sealed record RewardedAdShowFailedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record RewardedInterstitialAdCompletedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardInterstitialAdSkippedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardInterstitialAdCalledSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardInterstitialAdClosedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record AppOpenLoadedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenLoadFailedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenFullScreenContentOpenedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenFullScreenContentFailedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenFullScreenContentClosedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenEligibleSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenCalledSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenClickedSignal(string Placement) : BaseAdsSignal(Placement);

/// <summary>
/// Has no placement and so isn't a BaseAdsSignal; code constrained to that base can't take it.
/// </summary>
public sealed record AppStateChangeSignal(bool IsBackground);
