using System.Runtime.Serialization;
using Lumeric.Foundation.Configuration;
using static Lumeric.Services.RemoteConfiguration.RemoteConfigKey;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>The registry of remote keys and their defaults. Loading it adds every ad key that the file leaves out.</summary>
public sealed class RemoteConfigSetting
{
    public const string ResourcePath = "GameConfigs/RemoteConfigSetting";

    private static readonly (string Key, string Default)[] AdDefaults =
    [
        (EnableBannerAD, "true"),
        (EnableInterstitialAD, "true"),
        (EnableMrecAD, "true"),
        (EnableAoaAD, "true"),
        (EnableRewardedAD, "true"),
        (EnableRewardedInterstitialAD, "true"),
        (EnableNativeAD, "true"),
        (EnableCollapsibleBanner, "false"),
        (IntervalLoadAds, "5"),
        (MinPauseSecondToShowAoaAD, "0"),
        (AoaStartSession, "2"),
        (UseAoaAdmob, "true"),
        (InterstitialADInterval, "15"),
        (InterstitialADStartLevel, "1"),
        (InterstitialAdActivePlacements, ""),
        (DelayFirstIntersADInterval, "0"),
        (DelayFirstIntersNewSession, "0"),
        (ResetInterAdIntervalAfterRewardAd, "true"),
        (RewardedAdFreePlacements, ""),
        (CollapsibleBannerADInterval, "0"),
        (EnableCollapsibleBannerFallback, "false"),
        (CollapsibleBannerAutoRefreshEnabled, "true"),
        (CollapsibleBannerExpandOnRefreshEnabled, "false"),
    ];

    public List<RemoteConfig> AdsRemoteConfigs { get; } = [];

    public List<RemoteConfig> MiscRemoteConfigs { get; } = [];

    public List<RemoteConfig> GameRemoteConfigs { get; } = [];

    public static RemoteConfigSetting Load() => SettingsFile.Load<RemoteConfigSetting>(ResourcePath);

    /// <summary>The first entry of that key among the ads, misc and game entries; logs an error when there is none.</summary>
    public RemoteConfig? GetRemoteConfig(string key)
    {
        var found = AdsRemoteConfigs.Concat(MiscRemoteConfigs).Concat(GameRemoteConfigs)
            .FirstOrDefault(entry => entry.key == key);
        if (found is null) Log.Error($"RemoteConfigSetting.GetRemoteConfig: Cannot find remote config with key: {key}");
        return found;
    }

    /// <summary>Adds an ads entry, unless the ads list already has one of that key.</summary>
    public bool TryAddAddsConfig(string key, string defaultValue)
    {
        if (AdsRemoteConfigs.Exists(entry => entry.key == key)) return false;

        AdsRemoteConfigs.Add(new RemoteConfig(key, key, defaultValue));
        return true;
    }

    [OnDeserialized]
    private void RegisterAdKeys(StreamingContext context)
    {
        foreach (var (key, defaultValue) in AdDefaults) TryAddAddsConfig(key, defaultValue);
    }
}
