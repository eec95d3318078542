/*
 * Asks Sprites by name on each access and keeps no reference here, so the strings, not the
 * property names, decide which sprite a widget gets.
 */
namespace Lumeric.Engine.UI;

/// <summary>The white shapes that widgets are made of, to be tinted.</summary>
public static class Shapes
{
    public static Sprite ButtonFace => Sprites.Get("ButtonFace");
    public static Sprite Disc => Sprites.Get("Disc");
    public static Sprite Gloss => Sprites.Get("Gloss");
    public static Sprite Glow => Sprites.Get("Glow");
    /// <summary>
    /// The only key that differs from its property's name.
    /// </summary>
    public static Sprite None => Sprites.Get("None_Texture");
    public static Sprite Pointer => Sprites.Get("Pointer");
    public static Sprite RibbonTails => Sprites.Get("RibbonTails");
    public static Sprite Ring => Sprites.Get("Ring");
    public static Sprite Sparkle => Sprites.Get("Sparkle");
    public static Sprite Sunburst => Sprites.Get("Sunburst");
}
