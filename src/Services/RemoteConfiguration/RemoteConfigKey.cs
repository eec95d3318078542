/*
 * Names the ad settings for both the registry and the server. RemoteConfigSetting gives each of
 * these keys a default and, unless the settings file has its own entry, uses the same text as the
 * provider's name for it. Lookups compare the text exactly, including case. A new key needs a
 * default there or an entry in the file; without one, reading it logs an error and gives zero,
 * false or empty.
 */
namespace Lumeric.Services.RemoteConfiguration;

/// <summary>The ad keys. They are the names on the server, so the misspelt ones have to stay misspelt.</summary>
public static class RemoteConfigKey
{
    public const string EnableBannerAD = "enable_banner_ad";
    public const string EnableInterstitialAD = "enable_interstitial_ad";
    public const string EnableMrecAD = "enable_mrec_ad";
    public const string EnableAoaAD = "enable_aoa_ad";
    public const string EnableRewardedAD = "enable_rewarded_ad";
    public const string EnableRewardedInterstitialAD = "enable_rewarded_interstitial_ad";
    public const string EnableNativeAD = "enable_native_ad";
    /// <summary>
    /// Registered as "false", where the switches above are "true", so this format stays off until
    /// the file or the server turns it on.
    /// </summary>
    public const string EnableCollapsibleBanner = "enable_collapsible_banner";
    public const string IntervalLoadAds = "interval_load_ads";
    public const string MinPauseSecondToShowAoaAD = "min_pause_second_to_show_aoa_ad";
    public const string AoaStartSession = "aoa_start_session";
    public const string UseAoaAdmob = "use_aoa_admob";
    public const string InterstitialADInterval = "interstitial_ad_interval";
    public const string InterstitialADStartLevel = "interstitial_ad_start_level";
    public const string InterstitialAdActivePlacements = "interstitial_ad_active_placements";
    public const string DelayFirstIntersADInterval = "delay_first_inters_ad_interval";
    public const string DelayFirstIntersNewSession = "delay_first_inters_new_session";
    public const string ResetInterAdIntervalAfterRewardAd = "reset_inter_ad_interval_after_reward_ad";
    /// <summary>
    /// The capital R and the missing "d" are part of the name; a corrected spelling would no longer
    /// find the server's value and would read as the default.
    /// </summary>
    public const string RewardedAdFreePlacements = "Rewared_ad_free_placements";
    /// <summary>
    /// Spelt with a single "l" in the text, unlike the other collapsible keys.
    /// </summary>
    public const string CollapsibleBannerADInterval = "colapsible_banner_ad_interval";
    public const string EnableCollapsibleBannerFallback = "enable_collapsible_banner_fallback";
    public const string CollapsibleBannerAutoRefreshEnabled = "collapsible_banner_auto_refresh_enabled";
    public const string CollapsibleBannerExpandOnRefreshEnabled = "collapsible_banner_expand_on_refresh_enabled";
}
