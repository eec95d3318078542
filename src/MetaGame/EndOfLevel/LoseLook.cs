/*
 * Builds a fresh group for each caller, with the glow and the pulsing heart on the vertical centre
 * of the medium-rectangle ad zone.
 */
using Lumeric.Engine.UI;
using Lumeric.Services.Ads;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>The headline and picture that the lose views share.</summary>
internal static class LoseLook
{
    public static RectNode Build() => Group(
        Glow(Theme.Red.WithAlpha(0.55f), 900).At(0, Zones.MediumRectangle.Center.Y),
        Picture(Sprites.Get("BrokenHeart"), 420).At(0, Zones.MediumRectangle.Center.Y).Pulsing(0.02f),
        Heading("Level failed").At(0, 640));
}
