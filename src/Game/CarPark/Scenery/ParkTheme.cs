using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.Scenery;
using static Lumeric.Engine.Maths.Color;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>How one of the game's worlds looks from above: what the board is made of, and what lies round it.</summary>
/// <param name="Cover">The board's face: sand, snow or icing.</param>
/// <param name="Bank">The walls of a road dug through it.</param>
public sealed record ParkTheme(string Name, Color Cover, Color Bank, Color Kerb, Color Lawn)
{
    private static readonly ParkTheme[] All =
    [
        new("meadow", Hex(0xFFE3A1), Hex(0xE0A24E), Hex(0xFFF8EA), Hex(0x74D35A)),
        new("desert", Hex(0xFFEBC4), Hex(0xE39A5B), Hex(0xD9714A), Hex(0xF5B866)),
        new("snow", Hex(0xF6FAFF), Hex(0x8FC3F5), Hex(0x5C8FEF), Hex(0xC3DDFA)),
        new("autumn", Hex(0xF7DDB0), Hex(0xC98243), Hex(0x9C5F3A), Hex(0xB9C24A)),
        new("candy", Hex(0xFFE4EF), Hex(0xE58AB2), Hex(0xFFFFFF), Hex(0x8FE3CB)) { TreeIndex = 2 },
        new("city", Hex(0xD5D9F7), Hex(0x8A8FD6), Hex(0xF1F3FF), Hex(0x3F9E86)),
    ];

    public World World => Worlds.Named(Name);

    /// <summary>The tree that stands on the board itself, where a lollipop would be taken for a portal.</summary>
    public Mesh PlanterTree => World.Trees[TreeIndex];

    private int TreeIndex { get; init; } = 1;

    /// <summary>The lawn, plants and asphalt round and under the board, made once for every game in the process.</summary>
    internal Park Park => LazyInitializer.EnsureInitialized(ref field, () => new ParkGrounds(this).Build());

    /// <exception cref="FormatException">There is no such theme.</exception>
    public static ParkTheme Named(string name) => Array.Find(All, theme => theme.Name == name)
        ?? throw new FormatException($"needs a \"world\" that is one of {string.Join(", ", All.Select(theme => theme.Name))}.");

    /// <summary>A faint chequer helps to judge the lengths of lines.</summary>
    public BlockPaint PaintOfBlock(int x, int y) =>
        new(Lerp(Cover, Bank, (x / 2 + y / 2) % 2 * 0.09f), Lerp(Bank, Cover, 0.25f), Bank);
}
