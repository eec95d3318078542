using Lumeric.Engine.UI;

namespace Lumeric.Services.Ads;

/// <summary>The places on every screen that ads may take, in canvas pixels.</summary>
public static class AdZones
{
    extension(Zones)
    {
        /// <summary>The strip at the bottom that stays free of controls and text, because a banner may cover it.</summary>
        public static float BannerStrip => 160;

        /// <summary>Canvas pixels to one unit of an ad's nominal size: a 320 by 50 banner is 640 by 100.</summary>
        public static float AdScale => 2;

        /// <summary>A centred medium-rectangle ad. Screens that show one keep only decoration there.</summary>
        public static Rect MediumRectangle => Rect.FromCenter(new Vector2(0, 290), new Vector2(300, 250) * Zones.AdScale);
    }
}
