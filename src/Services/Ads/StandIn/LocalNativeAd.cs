/*
 * Supplies fixed sample content for a native ad; the caller builds the layout and hands over its
 * nodes through Register.
 */
using Lumeric.Engine.UI;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Services.Ads.StandIn;

internal sealed class LocalNativeAd : INativeAd
{
    public event Action? Clicked;
    public event Action<long>? Paid;

    public string Headline => SampleAd.Headline;

    public string Advertiser => SampleAd.Advertiser;

    public string CallToAction => SampleAd.CallToAction;

    public double StarRating => 5;

    public string Store => "";

    public string Price => "Free";

    public Sprite? Icon => Icons.Ad;

    public Sprite? AdChoices => Icons.Info;

    /// <summary>
    /// Makes the node clickable, whichever part it is. Registering the headline counts as the
    /// impression and pays 500 millionths of a dollar.
    /// </summary>
    public bool Register(NativeAdPart part, Node node)
    {
        node.Attach(new Button()).Clicked += () => Clicked?.Invoke();
        if (part == NativeAdPart.Headline) Paid?.Invoke(LocalAdNetwork.PriceOf(AdFormat.Native));
        return true;
    }
}
