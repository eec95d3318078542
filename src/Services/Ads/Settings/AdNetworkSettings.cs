/*
 * Maps placements to their own unit ids through closed dictionary types; the interstitial and
 * rewarded keys also tell PreloadAdService which places to load.
 */
using Lumeric.Services.RemoteConfiguration;
using Lumeric.Services.StoredMaps;

namespace Lumeric.Services.Ads.Settings;

/// <summary>What every network's settings share: the unit ids of the placements that have their own.</summary>
public abstract class AdNetworkSettings
{
    public Dictionary_AdPlacement_AdId CustomBannerAdIds { get; set; } = [];

    public Dictionary_AdPlacement_AdId CustomInterstitialAdIds { get; set; } = [];

    public Dictionary_AdPlacement_AdId CustomRewardedAdIds { get; set; } = [];
}

public sealed class Dictionary_AdPlacement_AdId : SerializableDictionary<AdPlacement, AdId>;

public sealed class Dictionary_AdViewPosition_AdId : SerializableDictionary<AdViewPosition, AdId>;

/// <summary>
/// Keyed by plain strings despite its name, unlike Dictionary_AdPlacement_AdId, whose keys are
/// AdPlacement objects that compare by name.
/// </summary>
public sealed class Dictionary_AdPlacement_CappingTime : SerializableDictionary<string, CustomCappingTime>;

public sealed class StringAdIdSerializableDictionary : SerializableDictionary<string, AdId>;
