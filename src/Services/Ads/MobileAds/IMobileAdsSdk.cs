using Lumeric.Services.Ads.Native;

namespace Lumeric.Services.Ads.MobileAds;

/// <summary>What the game needs of the mobile ads SDK, which hands out an object for each ad.</summary>
public interface IMobileAdsSdk
{
    /// <summary>The size of a banner that spans the screen in its current orientation.</summary>
    BannerSize AnchoredAdaptiveBannerSize { get; }

    Task Initialize(bool raiseEventsOnMainThread);

    void LoadFullScreenAd(AdFormat format, string unitId, Action<IFullScreenAd> onLoaded, Action<string> onFailed);

    void LoadNativeAd(string unitId, Action<INativeAd> onLoaded, Action<string> onFailed);

    IBannerView CreateBannerView(string unitId, BannerSize size, AdPosition position);
}

public interface IPaidAd
{
    event Action? Clicked;

    /// <summary>Carries the value in millionths of a dollar.</summary>
    event Action<long>? Paid;
}

/// <summary>An interstitial, rewarded or app-open ad. It can be shown once.</summary>
public interface IFullScreenAd : IPaidAd
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action? RewardEarned;
    event Action? Closed;
    event Action<string>? ShowFailed;

    bool CanShow { get; }

    void Show();

    void Destroy();
}

/// <summary>A banner or medium rectangle. It appears when it has loaded, unless it has been hidden.</summary>
public interface IBannerView : IPaidAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? FullScreenContentOpened;
    event Action? FullScreenContentClosed;

    void Load(IReadOnlyDictionary<string, string>? extras = null);

    void SetPosition(AdPosition position);

    void Show();

    void Hide();

    void Destroy();
}
