using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Services.Ads;

/// <summary>
/// The ad's mark and the button that plays an ad, for the views of every layer above; import the button with
/// <c>using static</c> beside the engine's widgets.
/// </summary>
public static class AdWidgets
{
    extension(Icons)
    {
        /// <summary>The mark of anything that plays an ad, in its own colours.</summary>
        public static Sprite Ad => Sprites.Get("AdIcon");
    }

    /// <summary>A button that plays an ad, and shows the ad mark to say so.</summary>
    public static Button AdButton(string text, Color? color = null) => AdButton<Button>(text, color);

    public static T AdButton<T>(string text, Color? color = null) where T : Button, new() =>
        Button<T>(text, color ?? Theme.Orange, Icons.Ad);
}
