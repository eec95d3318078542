/*
 * Builds the effects that show a word of praise. Each factory passes its text and colour to Cheer,
 * which returns one particle system with two emitters: the lettering as a single large particle,
 * and a burst of stars in the same colour. The Template attribute gives each factory the key from
 * NameVfx under which VfxController can spawn it.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Effects;

/// <summary>The words that pop up over the car after a good landing.</summary>
public static class Cheers
{
    private const float LetterHeight = 0.4f;
    private const float OutlineWidth = 0.06f;

    // The car drives on at once and the camera with it, so the word travels along to stay in view.
    private const float Pace = 5;

    [Template(NameVfx.VfxPerfect)]
    public static ParticleSystem Perfect() => Cheer("Perfect!", Theme.Gold);

    [Template(NameVfx.VfxYouAreGood)]
    public static ParticleSystem YouAreGood() => Cheer("You are good!", Color.Hex(0x8DF06A));

    [Template(NameVfx.VfxAmazing)]
    public static ParticleSystem Amazing() => Cheer("Amazing!", Color.Hex(0xFF9CE0));

    [Template(NameVfx.VfxTooHot)]
    public static ParticleSystem TooHot() => Cheer("Too hot!", Color.Hex(0xFF9A3D));

    private static ParticleSystem Cheer(string words, Color color)
    {
        // Three copies of the text share one mesh: an outlined ink copy lowered by 0.042 (0.06 *
        // 0.7) as a shadow, an outlined ink copy in place, and the plain coloured copy added last.
        var lettering = new MeshBuilder()
            .At(0, -OutlineWidth * 0.7f, 0).Text(words, LetterHeight, Theme.Ink, outline: OutlineWidth)
            .At(Vector3.Zero).Text(words, LetterHeight, Theme.Ink, outline: OutlineWidth)
            .Text(words, LetterHeight, color);
        // The word's size is a product of two eases over its 1.1 s life. The first argument
        // reaches 1 at life 0.25, about 0.28 s in; the second drops below 1 after life 0.8, so the
        // word pops in and later shrinks away.
        return new ParticleSystem(
            new Emitter(lettering.Build())
            {
                Material = Sparks.Stars.Material,
                Burst = 1,
                Lifetime = (1.1f, 1.1f),
                Heading = (8, 8),
                Speed = (Pace, Pace),
                Tilt = (3, 8),
                Growth = life => Ease.OutBack.Evaluate(life / 0.25f) * Ease.OutBack.Evaluate((1 - life) / 0.2f),
            },
            Sparks.Stars with { Size = (0.2f, 0.4f), Speed = (3, 7), Drag = 3, Colors = [color, Color.White] })
        {
            Source = new Vector3(0.6f, 0.4f, 0),
        };
    }
}
