/*
 * Holds the options and ad unit ids of AppLovin, with Amazon's nested inside, of Yandex and of the
 * immersive ads, all reached through AdSettings. Each value starts from a default, so an entry
 * that the settings file leaves out is an empty id, an empty text or the switch value given here.
 */
using Lumeric.Services.RemoteConfiguration;
using Lumeric.Services.SdkTools;
using Newtonsoft.Json;

namespace Lumeric.Services.Ads.Settings;

// The settings file has room for these networks, though the game has no adapter for them.

public sealed class AppLovinSettings : AdNetworkSettings
{
    public bool EnableMAXAdReview { get; set; }
    public bool EnableAPS { get; set; }
    public AmazonApplovinSetting AmazonApplovinSetting { get; init; } = new();
    public bool IsAdaptiveBanner { get; set; } = true;
    public bool CreativeDebugger { get; set; }
    public bool MediationDebugger { get; set; }
    public string SDKKey { get; set; } = "";
    public AdId DefaultBannerAdId { get; set; } = AdId.Empty;
    public AdId DefaultInterstitialAdId { get; set; } = AdId.Empty;
    public AdId DefaultRewardedAdId { get; set; } = AdId.Empty;
    public AdId DefaultAOAAdId { get; set; } = AdId.Empty;
    /// <summary>
    /// Has no setter: Json.NET adds the entries of the file to this existing dictionary.
    /// </summary>
    public Dictionary_AdViewPosition_AdId MRECAdIds { get; } = [];
}

public sealed class AmazonApplovinSetting
{
    /// <summary>
    /// These three switches start on, so testing and logging have to be turned off explicitly in
    /// the settings.
    /// </summary>
    public bool enableTesting = true;
    public bool enableLogging = true;
    public bool useGeoLocation = true;
    public string appId = "";
    public AdId amazonBannerAdId = AdId.Empty;
    public AdId amazonMRecAdId = AdId.Empty;
    public AdId amazonInterstitialAdId = AdId.Empty;
    public AdId amazonRewardedAdId = AdId.Empty;
}

public sealed class YandexSettings : AdNetworkSettings
{
    public AdId BannerAdId { get; set; } = AdId.Empty;
    public AdId InterstitialAdId { get; set; } = AdId.Empty;
    public AdId RewardedAdId { get; set; } = AdId.Empty;
    public AdId AoaAdId { get; set; } = AdId.Empty;
    public YandexDashboard Dashboard { get; init; } = new();
}

public sealed class ImmersiveAdsSetting
{
    public bool userTestMode;
    public string fallbackNativeAdIdAndroid = "";
    public string fallbackNativeAdIdIos = "";
    public string appIdAndroid = "";
    public string appIdIos = "";

    /// <summary>
    /// Computed from the Android field, so it is kept out of the JSON; the iOS field is stored but
    /// not read here.
    /// </summary>
    [JsonIgnore]
    public string FallbackNativeAdId => fallbackNativeAdIdAndroid;

    [JsonIgnore]
    public string AppId => appIdAndroid;
}
