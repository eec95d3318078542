using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

public enum Hour
{
    Noon,
    Dawn,
    Morning,
    Sunset,
    Dusk,
}

/// <summary>Tints the sky and the haze of the car's world for a map's time of day. Night stays night.</summary>
public sealed class HourLight(Hour hour) : Component
{
    // The rest is the world's own sky, so that a car's scenery can still be told by it.
    private const float Strength = 0.9f;

    private static readonly Dictionary<Hour, Sky> Skies = new()
    {
        [Hour.Dawn] = new(Color.Hex(0x7C8CF5), Color.Hex(0xEBB4E6), Color.Hex(0xFFDDE0)),
        [Hour.Morning] = new(Color.Hex(0x14BCC8), Color.Hex(0x8CEBD4), Color.Hex(0xF6FFDA)),
        [Hour.Sunset] = new(Color.Hex(0xFF5C9E), Color.Hex(0xFFAC8C), Color.Hex(0xFFE4C4)),
        [Hour.Dusk] = new(Color.Hex(0x2A2490), Color.Hex(0x6A5CD0), Color.Hex(0xC0A8F0)),
    };

    private World? shown;

    [Inject] private BackgroundController Scenery { get; set; } = null!;

    // The car puts up its world's own sky only after the map has woken.
    protected override void OnLateUpdate()
    {
        if (Scenery.World is not { } world || world == shown) return;

        shown = world;
        if (world.IsNight || !Skies.TryGetValue(hour, out var tint)) return;

        var sky = world.Sky with
        {
            Zenith = Color.Lerp(world.Sky.Zenith, tint.Zenith, Strength),
            Middle = Color.Lerp(world.Sky.Middle, tint.Middle, Strength),
            Horizon = Color.Lerp(world.Sky.Horizon, tint.Horizon, Strength),
        };
        Scenery.SetSkybox(sky);
        Scenery.SetFog(world.Background with { FogColor = sky.Horizon });
    }
}
