/*
 * Defines six settings and hands them out by name. Each factory fills a World with colours, meshes
 * and landforms, and leaves out what should keep World's default, such as white road paint. The
 * roadway picks at random from Trees and Plants, so a repeated entry makes that thing more common.
 * Trees go only on the far verge, while Plants may also stand in front of the road and so have to
 * stay low.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using static Lumeric.Engine.Maths.Color;

namespace Lumeric.Game.Scenery;

/// <summary>The settings that cars can bring with them. Each is built when it is first asked for.</summary>
public static class Worlds
{
    /// <summary>
    /// Lazy runs a factory once even if several threads ask together, and they all get the same
    /// World. If a factory throws, the exception is kept and thrown again on later requests. A new
    /// setting needs a factory and an entry here, with the key the same as the name given to World.
    /// </summary>
    private static readonly Dictionary<string, Lazy<World>> All = new()
    {
        ["meadow"] = new(Meadow),
        ["snow"] = new(Snow),
        ["desert"] = new(Desert),
        ["city"] = new(City),
        ["autumn"] = new(Autumn),
        ["candy"] = new(Candy),
    };

    /// <summary>
    /// Reads the keys only, so listing the settings builds none of them.
    /// </summary>
    public static IEnumerable<string> Names => All.Keys;

    /// <summary>
    /// The match is exact, including case, and an unknown name throws KeyNotFoundException. The
    /// first request for a setting pays for building its meshes.
    /// </summary>
    public static World Named(string name) => All[name].Value;

    /// <summary>
    /// Pine is listed twice, so it fills two of the four tree entries, and Tuft does the same among
    /// the plants. With no Weather the air stays empty.
    /// </summary>
    private static World Meadow() => new("meadow")
    {
        Sky = new Sky(Hex(0x3FA9FF), Hex(0x7CCBFF), Hex(0xCDEEFF)),
        Sun = Hex(0xFFF6C9),
        Cloud = (White, Hex(0xD5E9FF)),
        Water = (Hex(0x1FA2E8), Hex(0x74DDF2)),
        Turf = Hex(0x6FD648),
        Strata = [Hex(0xD98F52), Hex(0xE8A968), Hex(0xCF8249), Hex(0xEDB97E), Hex(0xD99458)],
        Inlay = Landforms.Pebbles(Hex(0xF6D7A8), Hex(0xB9744A)),
        Trees =
        [
            Props.Pine(Hex(0x1F9150), Hex(0x4CC862)), Props.RoundTree(Hex(0x2FA548), Hex(0x9BE24F)),
            Props.Pine(Hex(0x1F9150), Hex(0x4CC862)), Props.Bush(Hex(0x2FA548), Hex(0x7FD84F)),
        ],
        Plants = [Props.Flower(White), Props.Flower(Hex(0xFF9CC6)), Props.Tuft(Hex(0x45B53C)), Props.Tuft(Hex(0x45B53C))],
        Hills = Hex(0x7FD65A),
        Midground = Landforms.Hills(Hex(0x35A877), Hex(0x62C878)),
        Skyline = Landforms.Mountains(Hex(0x5F8FD8), White),
    };

    /// <summary>
    /// White as the high colour gives two of the pines snowy tiers, because Pine shades every tier
    /// afresh from its base upwards. The snowman counts as a tree, which keeps it behind the road.
    /// Snow falls at 45 flakes a second after a burst of 135.
    /// </summary>
    private static World Snow() => new("snow")
    {
        Sky = new Sky(Hex(0x5C8FEF), Hex(0x9CC4FA), Hex(0xE4ECFF)),
        Sun = Hex(0xFFFDF2),
        Cloud = (White, Hex(0xD3DDFA)),
        Water = (Hex(0x2377D4), Hex(0x6FC4F2)),
        Turf = Hex(0xE6F4FF),
        Asphalt = Hex(0x6F7FA8),
        Strata = [Hex(0xB8938C), Hex(0xD8B8A8), Hex(0xA8848A), Hex(0xCDEBFA), Hex(0xBC9A98)],
        Inlay = Landforms.Pebbles(Hex(0xEAF8FF), Hex(0x8A6A78)),
        Trees =
        [
            Props.Pine(Hex(0x1E8474), White),
            Props.Pine(Hex(0x1E8474), White),
            Props.Pine(Hex(0x17706B), Hex(0x8FD8C8)),
            Props.Snowman(),
        ],
        Plants = [Props.Rock(Hex(0xBFE4FF), 0.2f), Props.Gumdrop(White)],
        Hills = Hex(0xD2E2FB),
        Midground = Landforms.Hills(Hex(0x6F96E4), Hex(0xB4CCF8)),
        Skyline = Landforms.Mountains(Hex(0x3F58B4), White),
        Weather = Falling(Outline.Circle(0.09f, 8), 45, White),
    };

    /// <summary>
    /// The same rock serves both lists at different sizes: 0.6 among the trees, behind the road,
    /// and 0.17 among the plants, where it may stand in front of the car.
    /// </summary>
    private static World Desert() => new("desert")
    {
        Sky = new Sky(Hex(0x35B4E8), Hex(0x9ADDE6), Hex(0xFFE9BE)),
        Sun = Hex(0xFFF3B8),
        Cloud = (White, Hex(0xFFE6CF)),
        Water = (Hex(0x14B2BE), Hex(0x7FE6D2)),
        Turf = Hex(0xF7D377),
        Asphalt = Hex(0x776B80),
        RoadPaint = Hex(0xFFF0B8),
        Strata = [Hex(0xE07C48), Hex(0xF2A566), Hex(0xCF683F), Hex(0xF8C48A), Hex(0xE58850)],
        Inlay = Landforms.Pebbles(Hex(0xFFE2B4), Hex(0xB4573A)),
        Trees =
        [
            Props.Cactus(Hex(0x2E9A58), Hex(0x6FD062)),
            Props.Cactus(Hex(0x3AA36E), Hex(0x8FD96E)),
            Props.Rock(Hex(0xDE8D5C), 0.6f),
        ],
        Plants = [Props.Rock(Hex(0xDE9A66), 0.17f), Props.Tuft(Hex(0xB5A43F))],
        Hills = Hex(0xF7CE76),
        Midground = Landforms.Hills(Hex(0xE58F4A), Hex(0xF7B762)),
        Skyline = Landforms.Mesas(Hex(0xC4523C), Hex(0xE87C50)),
    };

    /// <summary>
    /// The one night setting. It replaces the sky's light with its own, and its haze of 0.003 is
    /// about half the default 0.0062, so distant towers fade less into the fog, which takes the
    /// pink of the horizon. Street lamps fill two of the four tree entries.
    /// </summary>
    private static World City() => new("city")
    {
        Sky = new Sky(Hex(0x171C5C), Hex(0x3A3AA0), Hex(0xC87CD0))
        {
            Light = new Daylight(new(0.3f, 0.28f, 0.26f), new(0.72f, 0.72f, 0.9f), new(0.7f, 0.58f, 0.74f)),
        },
        Sun = Hex(0xFFF7DC),
        Cloud = (Hex(0x6C5CC0), Hex(0x9468C0)),
        Water = (Hex(0x1D3A98), Hex(0x4F6FDC)),
        Turf = Hex(0x4FC9A8),
        Asphalt = Hex(0x474C7C),
        RoadPaint = Hex(0xFFE27A),
        Strata = [Hex(0x8A6CB8), Hex(0xA584C8), Hex(0x7A5FAA), Hex(0x9878C2)],
        Inlay = Landforms.Portholes(Hex(0xBBA4DC), Hex(0xFFE08A)),
        Trees =
        [
            Props.StreetLamp(),
            Props.RoundTree(Hex(0x1F7F7C), Hex(0x4FCB9C)),
            Props.StreetLamp(),
            Props.Bush(Hex(0x1F7F7C), Hex(0x4FCB9C)),
        ],
        Plants = [Props.Bollard(), Props.Tuft(Hex(0x2A9A88)), Props.Tuft(Hex(0x2A9A88))],
        Hills = Hex(0x2A8A98),
        Midground = Landforms.Towers(Hex(0x1F2C80), 0, 10, 1.7f),
        Skyline = Landforms.Towers(Hex(0x24236E), 4, 24, 3),
        Haze = 0.003f,
        IsNight = true,
    };

    /// <summary>
    /// The leaf is a diamond 0.4 wide and 0.22 high, given counter-clockwise. Leaves are far
    /// sparser than snow, 9 a second after a burst of 27, and come in two colours.
    /// </summary>
    private static World Autumn() => new("autumn")
    {
        Sky = new Sky(Hex(0x6E9CF0), Hex(0xC3BEEA), Hex(0xFFDDB5)),
        Sun = Hex(0xFFE9A8),
        Cloud = (Hex(0xFFF6EA), Hex(0xF8CFC4)),
        Water = (Hex(0x3A86C8), Hex(0x9CCFDC)),
        Turf = Hex(0xC2CB45),
        Strata = [Hex(0xA86A48), Hex(0xC08458), Hex(0x9A5E42), Hex(0xCE9A6C), Hex(0xB0724C)],
        Inlay = Landforms.Pebbles(Hex(0xE6C49C), Hex(0x84503A)),
        Trees =
        [
            Props.RoundTree(Hex(0xE8692A), Hex(0xFFB13B)), Props.RoundTree(Hex(0xEDA020), Hex(0xFFE05A)),
            Props.Pine(Hex(0x3C7F4A), Hex(0x7FAE4A)), Props.Bush(Hex(0xD9622B), Hex(0xFFA53B)),
        ],
        Plants = [Props.Mushroom(Hex(0xE8692A)), Props.Tuft(Hex(0x9AA030)), Props.Tuft(Hex(0xD9A030))],
        Hills = Hex(0xD2C650),
        Midground = Landforms.Hills(Hex(0xC4693E), Hex(0xEBA04A)),
        Skyline = Landforms.Mountains(Hex(0x7765B8), Hex(0xFFF0F0)),
        Weather = Falling([new(-0.2f, 0), new(0, -0.11f), new(0.2f, 0), new(0, 0.11f)], 9, Hex(0xFF9A2E), Hex(0xFFCF45)),
    };

    /// <summary>
    /// The first and fourth strata share a colour, and the list starts again after the fifth, so
    /// that colour returns at the sixth layer too.
    /// </summary>
    private static World Candy() => new("candy")
    {
        Sky = new Sky(Hex(0x8F9CFF), Hex(0xD3B4FF), Hex(0xFFE0F0)),
        Sun = Hex(0xFFFBDD),
        Cloud = (White, Hex(0xFFD0EA)),
        Water = (Hex(0x45C4D8), Hex(0xA8F2E4)),
        Turf = Hex(0xFF9CCB),
        Asphalt = Hex(0x80523F),
        Strata = [Hex(0xF8CE8A), Hex(0xFFF3DF), Hex(0x9A5F45), Hex(0xF8CE8A), Hex(0xFF9DB8)],
        Inlay = Landforms.Sprinkles(Hex(0x6FD2FF), Hex(0xFF7BAC), Hex(0x8FE36A), White),
        Trees = [Props.Lollipop(Hex(0x5CC8FF)), Props.Lollipop(Hex(0xA56BFF)), Props.RoundTree(Hex(0xFF8FC8), Hex(0xFFE6F4))],
        Plants = [Props.Gumdrop(Hex(0x7FE36A)), Props.Gumdrop(Hex(0x6FD2FF)), Props.Gumdrop(White)],
        Hills = Hex(0x9CEBC4),
        Midground = Landforms.Hills(Hex(0xF070B4), Hex(0xFFADD6)),
        Skyline = Landforms.Mountains(Hex(0x9460D8), Hex(0xFFF8EE)),
    };

    /// <summary>
    /// Makes an endless fall. The burst equals three seconds of the steady rate, so the air is not
    /// empty at the start. Weather reads the area's width, 36, as the spacing of its two fields, so
    /// changing it moves them as well. Growth scales a flake from nothing to full size in the first
    /// eighth of its life and back in the last, so none pops in or out: at 0.05 of its life the
    /// factor is 0.4.
    /// </summary>
    private static Emitter Falling(Vector2[] flake, int rate, params Color[] colors) => new(new MeshBuilder().Fill(flake).Build())
    {
        Burst = rate * 3,
        Rate = rate,
        Duration = float.PositiveInfinity,
        Lifetime = (3, 6),
        Area = new Vector3(36, 40, 14),
        Heading = (230, 270),
        Speed = (1.2f, 2.4f),
        Size = (0.7f, 1.4f),
        Spin = 160,
        Colors = colors,
        Growth = life => MathF.Min(1, 8 * MathF.Min(life, 1 - life)),
    };
}
