/*
 * Copies the remote ad settings into typed properties, so that other classes can read them without
 * knowing keys or parsing text. Initialize subscribes to the fetch signal and reads once; each
 * later signal runs FetchRemoteConfig again and overwrites the properties in place. Flag, Number
 * and Names do the lookups, one for each kind of value. Since values can change during a session,
 * read a property when it is needed and don't keep a copy.
 */
using Lumeric.Engine.Composition;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Services.Ads;

/// <summary>The remote ad switches, read at start-up and again after every fetch. Intervals and delays are in seconds.</summary>
public sealed class AdServicesConfig(SignalBus signalBus, IRemoteConfig remoteConfig, RemoteConfigSetting setting)
    : IInitializable, IDisposable
{
    /// <summary>
    /// Until the first read the switches are false, the numbers 0 and the lists empty, so a class
    /// that looks before Initialize sees every format as off.
    /// </summary>
    public bool EnableBannerAd { get; set; }
    public bool EnableInterstitialAd { get; set; }
    public bool EnableMRECAd { get; set; }
    public bool EnableAOAAd { get; set; }
    public bool EnableRewardedAd { get; set; }
    public bool EnableRewardedInterstitialAd { get; set; }
    public bool EnableNativeAd { get; set; }
    public bool EnableCollapsibleBanner { get; set; }
    public int IntervalLoadAds { get; set; }
    public int MinPauseSecondToShowAoaAd { get; set; }
    public int AOAStartSession { get; set; }
    public bool UseAoaAdmob { get; set; }
    public int InterstitialAdInterval { get; set; }
    public int InterstitialAdStartLevel { get; set; }

    /// <summary>An empty name in this list stands for every placement.</summary>
    public IReadOnlyList<string> InterstitialAdActivePlacements { get; set; } = [];

    public int DelayFirstInterstitialAdInterval { get; set; }
    public int DelayFirstInterNewSession { get; set; }
    public bool ResetInterAdIntervalAfterRewardAd { get; set; }
    /// <summary>
    /// Split yields at least one piece, so after a read this list is never empty. Look for a name
    /// in it and don't rely on its Count.
    /// </summary>
    public IReadOnlyList<string> RewardedAdFreePlacements { get; set; } = [];
    public int CollapsibleBannerADInterval { get; set; }
    public bool EnableCollapsibleBannerFallback { get; set; }
    public bool CollapsibleBannerAutoRefreshEnabled { get; set; }
    public bool CollapsibleBannerExpandOnRefreshEnabled { get; set; }

    public void Initialize()
    {
        // The subscription covers later fetches, and the direct call below fills the properties at
        // once, without waiting for one.
        signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(FetchRemoteConfig);
        FetchRemoteConfig();
    }

    /// <summary>
    /// Passes the same method as Subscribe did, which gives an equal delegate; a lambda written in
    /// both places would not match.
    /// </summary>
    public void Dispose() => signalBus.Unsubscribe<RemoteConfigFetchedSucceededSignal>(FetchRemoteConfig);

    /// <summary>
    /// Assigns every property, so a value set from outside lasts only until the next read. A new
    /// setting needs both a property and a line here, or it keeps its default.
    /// </summary>
    public void FetchRemoteConfig()
    {
        EnableBannerAd = Flag(RemoteConfigKey.EnableBannerAD);
        EnableInterstitialAd = Flag(RemoteConfigKey.EnableInterstitialAD);
        EnableMRECAd = Flag(RemoteConfigKey.EnableMrecAD);
        EnableAOAAd = Flag(RemoteConfigKey.EnableAoaAD);
        EnableRewardedAd = Flag(RemoteConfigKey.EnableRewardedAD);
        EnableRewardedInterstitialAd = Flag(RemoteConfigKey.EnableRewardedInterstitialAD);
        EnableNativeAd = Flag(RemoteConfigKey.EnableNativeAD);
        EnableCollapsibleBanner = Flag(RemoteConfigKey.EnableCollapsibleBanner);
        IntervalLoadAds = Number(RemoteConfigKey.IntervalLoadAds);
        MinPauseSecondToShowAoaAd = Number(RemoteConfigKey.MinPauseSecondToShowAoaAD);
        AOAStartSession = Number(RemoteConfigKey.AoaStartSession);
        UseAoaAdmob = Flag(RemoteConfigKey.UseAoaAdmob);
        InterstitialAdInterval = Number(RemoteConfigKey.InterstitialADInterval);
        InterstitialAdStartLevel = Number(RemoteConfigKey.InterstitialADStartLevel);
        // "Start,End" gives two names. "Start," gives "Start" and an empty name, and so opens
        // every placement.
        InterstitialAdActivePlacements = Names(RemoteConfigKey.InterstitialAdActivePlacements);
        DelayFirstInterstitialAdInterval = Number(RemoteConfigKey.DelayFirstIntersADInterval);
        DelayFirstInterNewSession = Number(RemoteConfigKey.DelayFirstIntersNewSession);
        ResetInterAdIntervalAfterRewardAd = Flag(RemoteConfigKey.ResetInterAdIntervalAfterRewardAd);
        RewardedAdFreePlacements = Names(RemoteConfigKey.RewardedAdFreePlacements);
        CollapsibleBannerADInterval = Number(RemoteConfigKey.CollapsibleBannerADInterval);
        EnableCollapsibleBannerFallback = Flag(RemoteConfigKey.EnableCollapsibleBannerFallback);
        CollapsibleBannerAutoRefreshEnabled = Flag(RemoteConfigKey.CollapsibleBannerAutoRefreshEnabled);
        CollapsibleBannerExpandOnRefreshEnabled = Flag(RemoteConfigKey.CollapsibleBannerExpandOnRefreshEnabled);
    }

    /// <summary>
    /// This class holds no fallback of its own: what a missing key yields is up to the helper,
    /// which gets both the remote values and the setting.
    /// </summary>
    private bool Flag(string key) => RemoteConfigHelpers.GetBoolRemoteValue(remoteConfig, setting, key);

    private int Number(string key) => RemoteConfigHelpers.GetIntRemoteValue(remoteConfig, setting, key);

    // Empty pieces carry meaning, so nothing is trimmed or dropped.
    private string[] Names(string key) => RemoteConfigHelpers.GetStringRemoteValue(remoteConfig, setting, key).Split(',');
}
