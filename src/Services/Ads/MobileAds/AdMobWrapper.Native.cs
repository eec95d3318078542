/*
 * Loads native ads ahead of need and hands them to views. LoadNativeAd queues at most one ad per
 * unit id; DrawNativeAds takes the oldest queued ad, ties it to the calling view and fills the
 * view's labels and images. Taking an ad frees its id, so the next pass of the loop in Init
 * requests a replacement. NativeAdsView calls DrawNativeAds repeatedly, so a call with no ad at
 * hand or an already filled view has to return without effect.
 */
using System.Runtime.CompilerServices;
using Lumeric.Engine.UI;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Services.Ads.MobileAds;

public sealed partial class AdMobWrapper
{
    private const string PrefixNativeAdsText = "loading...";

    /// <summary>
    /// Kept in load order. With ids A and B loaded, the first view takes A, and A's replacement
    /// joins behind B.
    /// </summary>
    private readonly OrderedDictionary<string, INativeAd> nativeAdsIdToNativeAd = [];
    private readonly HashSet<string> loadingNativeAdsIds = [];

    // Held weakly, because views go with their scenes.
    private readonly ConditionalWeakTable<NativeAdsView, INativeAd> nativeAdsViewToNativeAd = [];

    public void DrawNativeAds(NativeAdsView nativeAdsView)
    {
        if (!switches.EnableNativeAd || nativeAdsIdToNativeAd.Count == 0) return;

        var ad = nativeAdsIdToNativeAd.GetAt(0).Value;
        // TryAdd fails when this view already has an ad; returning before RemoveAt leaves the
        // queued ad for another view.
        if (!nativeAdsViewToNativeAd.TryAdd(nativeAdsView, ad)) return;

        nativeAdsIdToNativeAd.RemoveAt(0);
        Describe(ad, nativeAdsView);
        Draw(ad, nativeAdsView);
    }

    private void LoadNativeAd(string id)
    {
        // An id is skipped while its ad is queued or its request is pending. Both callbacks clear
        // the pending mark, so a failed id is asked for again on a later pass.
        if (nativeAdsIdToNativeAd.ContainsKey(id) || !loadingNativeAdsIds.Add(id)) return;

        sdk.LoadNativeAd(id,
            onLoaded: ad =>
            {
                nativeAdsIdToNativeAd[id] = ad;
                loadingNativeAdsIds.Remove(id);
                ad.Paid += micros => ReportRevenue("NativeAds", micros);
                ad.Clicked += () => logger.Log("native ad clicked");
                logger.Log("Native ad loaded successfully");
            },
            onFailed: error =>
            {
                loadingNativeAdsIds.Remove(id);
                logger.Log($"Native ad failed to load: {error}");
            });
    }

    private void Describe(INativeAd ad, NativeAdsView view)
    {
        logger.Log($"Start set native ad: {view.Node.Name}");
        logger.Log($"native star rating : {ad.StarRating}");
        logger.Log($"native store: {ad.Store}");
        logger.Log($"native Price: {ad.Price}");
        logger.Log($"native advertiser text: {ad.Advertiser}");
        logger.Log($"native icon: {Vector2.One / ad.Icon?.Size}");
        logger.Log($"native headline: {ad.Headline}");
        logger.Log($"native call to action text: {ad.CallToAction}");
        logger.Log($"native ad choice: {Vector2.One / ad.AdChoices?.Size}");
    }

    private void Draw(INativeAd ad, NativeAdsView view)
    {
        view.card.SetActive(true);
        view.headlineText.Text = ad.Headline;
        Register(NativeAdPart.Headline, view.headlineText, "Headline text");
        DrawText(NativeAdPart.Advertiser, view.advertiserText, ad.Advertiser, "advertiser text");
        DrawText(NativeAdPart.CallToAction, view.callToActionText, ad.CallToAction, "call to action text");
        DrawPicture(NativeAdPart.Icon, view.iconImage, ad.Icon, "icon image");
        DrawPicture(NativeAdPart.AdChoices, view.adChoicesImage, ad.AdChoices, "ad choices image");

        // Register runs first, and the ad's text appears only if the SDK accepted the label;
        // otherwise the label reads "loading...".
        void DrawText(NativeAdPart part, Label label, string text, string description) =>
            label.Text = Register(part, label, description) ? text : PrefixNativeAdsText;

        void DrawPicture(NativeAdPart part, Image image, Sprite? sprite, string description)
        {
            // An ad without this picture leaves its image hidden, as NativeAdsView.Init set it,
            // and registers nothing for the part.
            if (sprite is null) return;

            image.Node.SetActive(true);
            image.Sprite = sprite;
            Register(part, image, description);
        }

        bool Register(NativeAdPart part, Graphic graphic, string description)
        {
            var isRegistered = ad.Register(part, graphic.Node);
            if (!isRegistered) logger.Log($"Failed to register {description} for native ad: {view.Node.Name}");
            return isRegistered;
        }
    }
}
