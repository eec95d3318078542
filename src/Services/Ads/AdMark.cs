using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Services.Ads;

/// <summary>The tag that sets every ad apart from the game.</summary>
internal static class AdMark
{
    public static Image Create() =>
        Rounded(Theme.Orange, 12).Named("AdMark").Sized(64, 40).Holding(PlainText("Ad", 28).Stretch());
}
