/*
 * Pictures particle effects one after another: the templates whose keys start with vfx_ or
 * NewMagicBuff, then three made by Vfx methods. Each effect is started three times at different
 * heights, with game time run on between the starts, so one picture shows three ages. Three
 * seconds of play then separate it from the next effect.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Effects;

namespace Lumeric.Workbench.Shots;

/// <summary>Every effect at three ages, from the top down.</summary>
public sealed class EffectShots : ShotSet
{
    private const float Interval = 0.2f;

    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 11, BackgroundColor = Color.Hex(0x7CCBFF) };
        new Node { LocalPosition = new Vector3(0, 0, -20) }.With(camera).SetParent(null);

        var assets = game.Runtime.Assets;
        var effects = assets.KeysOf<Template>().Where(key => key.StartsWith("vfx_") || key.StartsWith("NewMagicBuff"))
            .Select(assets.Get<Template>)
            .Append(new Template("coin", () => Vfx.CoinSparkle()))
            .Append(new Template("splash", () => Vfx.Splash()))
            .Append(new Template("marker", () => Vfx.MarkerPulse()));
        foreach (var effect in effects)
        {
            // The copy at y = -7 starts first. At the capture the three are 0.5, 0.3 and 0.1
            // seconds old, since the last one is followed by only half an interval.
            for (var row = -1; row <= 1; row++)
            {
                effect.Instantiate(new Vector3(0, row * 7, 0), Quaternion.Identity).RequireComponent<ParticleSystem>().Play();
                game.Advance(row < 1 ? Interval : Interval / 2);
            }

            album.Capture(effect.Name);
            game.Advance(3);
        }
    }
}
