/*
 * Holds the keys that tie the Template factories in Cheers and Vfx to callers of VfxController, so
 * that both sides use the same string.
 */
namespace Lumeric.Game.Effects;

/// <summary>The asset keys of the pooled effects.</summary>
public static class NameVfx
{
    public const string VfxBoom = "vfx_boom";
    public const string VfxYouAreGood = "vfx_youaregood";
    public const string VfxAmazing = "vfx_amazing";
    public const string VfxPerfect = "vfx_perfect";
    public const string VfxTooHot = "vfx_toohot";
    public const string VfxTeleport = "vfx_teleport";
    public const string VfxParkingPink = "NewMagicBuffPink";
    public const string VfxParkingYellow = "NewMagicBuffYellow";

    /// <summary>
    /// Lists the four keys whose factories are in Cheers; the boom, teleport and parking effects
    /// stay out.
    /// </summary>
    public static readonly string[] ArrayEncourageVFX = [VfxYouAreGood, VfxAmazing, VfxPerfect, VfxTooHot];
}
