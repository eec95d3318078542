using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>What the local ads say, and the mark that sets every ad apart from the game.</summary>
internal static class AdLook
{
    public const string Headline = "Your ad here";
    public const string Advertiser = "A sample advertisement";
    public const string CallToAction = "Learn more";

    public static Image Mark() => Rounded(Theme.Orange, 12).Named("AdMark").Sized(64, 40).Holding(PlainText("Ad", 28).Stretch());
}
