/*
 * Composes particle systems by varying the shared emitters of Sparks. Each with expression makes a
 * changed copy, so a value set here leaves the shared emitter alone, while a value not set here
 * comes from Sparks and changes along with it. Factories with a Template attribute can be spawned
 * by key through VfxController; the others are called directly. An infinite Duration marks the
 * effects that run until they are stopped, which must not be awaited through SpawnVfxAsync, since
 * that waits for playing to end.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Effects;

/// <summary>The game's particle effects. They wait to be played, and are in world units unless they say otherwise.</summary>
public static class Vfx
{
    private static readonly Color Flash = Color.Hex(0xFFF6C2);
    private static readonly Color Pink = Color.Hex(0xFF4FFF);

    /// <summary>
    /// Neither emitter sets a delay, so ring and glints start together. Equal ends in a range, as
    /// in the ring's Size, give one fixed value; the glints keep the burst of 10 from Sparks.
    /// </summary>
    public static ParticleSystem CoinSparkle() => new(
        Sparks.Ring with { Size = (2.6f, 2.6f), Colors = [Flash] },
        Sparks.Glints with { Colors = [Theme.Gold, Flash, Color.White] });

    /// <summary>
    /// Layers fire, smoke, one ring and falling stars. The smoke starts 0.12 s late, so that the
    /// fire shows first, and its positive gravity makes it rise while the stars drop. It also lasts
    /// longest: up to 0.92 s, the delay plus the 0.8 s lifetime inherited from Puffs. SpawnVfxAsync
    /// completes only when the whole system has stopped, so a longer lifetime here also lengthens
    /// that wait.
    /// </summary>
    [Template(NameVfx.VfxBoom)]
    public static ParticleSystem Explosion() => new(
        Sparks.Puffs with
        {
            Burst = 14,
            Speed = (3, 10),
            Size = (1.5f, 2.5f),
            Lifetime = (0.4f, 0.6f),
            Material = Material.Flat,
            Colors = [Flash, Theme.Gold, Theme.Orange],
            EndColor = Theme.Red,
        },
        Sparks.Puffs with
        {
            Delay = 0.12f,
            Speed = (5, 11),
            Size = (1.1f, 2),
            Gravity = new Vector3(0, 9, 0),
            Colors = [Color.Hex(0x70779A), Color.Hex(0x9AA0BE)],
            EndColor = Color.White,
        },
        Sparks.Ring with { Size = (8, 8), Colors = [Flash] },
        Sparks.Stars with
        {
            Burst = 12,
            Speed = (10, 18),
            Drag = 3.5f,
            Gravity = new Vector3(0, -14, 0),
            Colors = [Theme.Gold, Flash],
        });

    /// <summary>Puffs for as long as it plays.</summary>
    public static ParticleSystem Exhaust() => new(Sparks.Puffs with
    {
        Burst = 0,
        Rate = 22,
        Duration = float.PositiveInfinity,
        Heading = (50, 130),
        Speed = (1, 3),
        Size = (0.25f, 0.6f),
        Lifetime = (0.25f, 0.45f),
        Area = new Vector3(0.3f, 0, 1.2f),
    });

    /// <summary>Rises from the car-park board, toward the viewer, for as long as it plays.</summary>
    public static ParticleSystem WreckSmoke() => new(Sparks.Puffs with
    {
        Burst = 0,
        Rate = 7,
        Duration = float.PositiveInfinity,
        Speed = (0.6f, 1.4f),
        Size = (0.5f, 0.9f),
        Lifetime = (0.9f, 1.3f),
        Drag = 2,
        Gravity = new Vector3(0, 0, -9),
        Colors = [Color.Hex(0x3A4060), Color.Hex(0x565C80)],
        EndColor = Color.Hex(0xC5C9DC),
    });

    /// <summary>
    /// Throws spray upward within 35 degrees of vertical, from a strip 2.4 wide. Leaving drag
    /// aside, a drop that starts straight up at 15 turns after about 0.58 s (15 / 26), within its
    /// lifetime of at least 0.7 s, so the spray is seen to rise and begin falling back.
    /// </summary>
    public static ParticleSystem Splash() => new(Sparks.Puffs with
    {
        Burst = 26,
        Heading = (55, 125),
        Speed = (6, 15),
        Size = (0.4f, 1.2f),
        Lifetime = (0.7f, 1),
        Area = new Vector3(2.4f, 0, 1),
        Drag = 0.6f,
        Gravity = new Vector3(0, -26, 0),
        Colors = [Color.White, Color.Hex(0xC9F0FF)],
    });

    /// <summary>Plays whenever it is switched on.</summary>
    [Template(NameVfx.VfxTeleport)]
    public static ParticleSystem Teleport() => new(
        Sparks.Ring with { Rate = 8, Duration = 0.3f, Size = (3, 3), Colors = [Color.Hex(0x8FE8FF), Theme.Purple] },
        Sparks.Glints with { Burst = 14, Size = (0.35f, 0.7f), Colors = [Color.White, Color.Hex(0x8FE8FF)] })
    {
        PlayOnEnable = true,
    };

    [Template(NameVfx.VfxParkingYellow)]
    public static ParticleSystem YellowParking() => Parking(Theme.Gold);

    [Template(NameVfx.VfxParkingPink)]
    public static ParticleSystem PinkParking() => Parking(Pink);

    /// <summary>Two white ripples for a car-park marker, which tints them with its start colour.</summary>
    public static ParticleSystem MarkerPulse() => new(Sparks.Ring with
    {
        Material = Material.Translucent,
        Rate = 3,
        Duration = 0.4f,
        Lifetime = (1.1f, 1.1f),
        Size = (3, 3),
    });

    /// <summary>A cannon of confetti for a <see cref="ModelView"/>, in canvas pixels.</summary>
    /// <param name="heading">Degrees counter-clockwise from the right.</param>
    public static ParticleSystem Fireworks(float heading = 90) => new(
        Sparks.Confetti with
        {
            Burst = 60,
            Heading = (heading - 26, heading + 26),
            Speed = (700, 3000),
            Size = (24, 38),
            Drag = 2.6f,
            Gravity = new Vector3(0, -900, 0),
        },
        Sparks.Stars with
        {
            Heading = (heading - 35, heading + 35),
            Speed = (900, 2600),
            Size = (45, 80),
            Colors = [Theme.Gold, Flash],
        });

    /// <summary>
    /// The yellow and pink effects differ only in the colour given here. The ring keeps the burst
    /// of 1 from Sparks.Ring and adds more at 6 a second for 0.2 s. Two of the three star entries
    /// are the effect's colour, and the third is white.
    /// </summary>
    private static ParticleSystem Parking(Color color) => new(
        Sparks.Ring with { Rate = 6, Duration = 0.2f, Lifetime = (0.6f, 0.6f), Size = (2.2f, 2.2f), Colors = [color] },
        Sparks.Stars with
        {
            Burst = 14,
            Speed = (3, 6),
            Size = (0.2f, 0.4f),
            Lifetime = (0.6f, 1),
            Colors = [color, color, Color.White],
        });
}
