using Lumeric.Engine.UI;
using Lumeric.Services.Ads.MobileAds;

namespace Lumeric.Services.Ads.Native;

public interface INativeAdsService
{
    /// <summary>Fills an empty view with an ad if one is at hand. The view then keeps that ad for good.</summary>
    void DrawNativeAds(NativeAdsView nativeAdsView);
}

/// <summary>An ad that comes as texts and pictures, for the game to lay out.</summary>
public interface INativeAd : IPaidAd
{
    string Headline { get; }

    string Advertiser { get; }

    string CallToAction { get; }

    double StarRating { get; }

    string Store { get; }

    string Price { get; }

    Sprite? Icon { get; }

    Sprite? AdChoices { get; }

    /// <summary>
    /// Tells the SDK where a part of the ad is shown, so that it can count views and clicks. False when it refuses.
    /// </summary>
    bool Register(NativeAdPart part, Node node);
}

public enum NativeAdPart
{
    Headline,
    Advertiser,
    CallToAction,
    Icon,
    AdChoices,
}
