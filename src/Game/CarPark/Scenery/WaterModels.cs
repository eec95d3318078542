using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>The looks of water and of the drawbridge over it, which runs along y.</summary>
internal static class WaterModels
{
    public const float DeckWidth = 2.7f;

    private const float DeckLength = 2.7f;
    private const int Planks = 6;
    private const int Stripes = 7;

    private static readonly Color Timber = Color.Hex(0xD99A5B);

    /// <summary>On the far bank, so that the raised deck leaves the open water in view.</summary>
    public static Vector3 DeckHinge { get; } = new(0, DeckLength / 2, BoardLayout.Asphalt - 0.08f);

    /// <summary>Where the banks must be dug away for the deck to lie flat.</summary>
    public static Vector2[] Landings { get; } = [.. Outline.Rectangle(1.3f, 1.6f), .. Outline.Rectangle(0.5f, 1.7f)];

    public static Node Water(Vector2[] points, float radius, ParkTheme theme)
    {
        var (deep, shallow) = theme.World.Water;
        var mesh = new Mesh();
        Band(radius + 0.1f, 0.015f, Color.White);
        Band(radius - 0.14f, 0.03f, Color.Lerp(shallow, Color.Hex(0x74DDF2), 0.7f));
        Band(radius - 0.4f, 0.045f, Color.Lerp(deep, Color.Hex(0x2FB2F2), 0.8f));

        var dice = new Dice(points.Length);
        var ripples = points.Zip(points.Skip(1).Append(points[^1]))
            .SelectMany(reach => Enumerable.Range(0, 2 + (int)Vector2.Distance(reach.First, reach.Second))
                .Select(_ => Vector2.Lerp(reach.First, reach.Second, dice.Between(0, 1))));
        foreach (var point in ripples)
        {
            var centre = (point + Outline.Direction(dice.Within(180)) * (radius - 0.7f)).WithZ(BoardLayout.Asphalt - 0.06f);
            Ribbon.Append(mesh, [centre - Vector3.UnitX * 0.16f, centre + Vector3.UnitX * 0.16f], 0.07f, Color.Hex(0xB8ECFF));
        }

        return new MeshRenderer(mesh, Material.Matte with { ReceivesShadows = true });

        void Band(float halfWidth, float lift, Color color) =>
            Ribbon.Append(mesh, [.. points.Select(point => point.WithZ(BoardLayout.Asphalt - lift))], 2 * halfWidth, color);
    }

    /// <summary>Runs from its hinge toward −y. Its underside, which shows while it is up, is striped.</summary>
    public static Node Deck(Color accent)
    {
        const float plank = DeckLength / Planks;
        const float stripe = DeckWidth / Stripes;
        var builder = new MeshBuilder();
        for (var i = 0; i < Planks; i++)
        {
            builder.Paint(Timber.Lighter(i % 2 * 0.2f), glow: 0.6f)
                .At(0, -(i + 0.5f) * plank, 0.07f).Box(DeckWidth, plank, 0.18f, 0.05f, 1);
        }

        for (var i = 0; i < Stripes; i++)
        {
            builder.Paint(i % 2 == 0 ? Theme.Red : Color.White, glow: 0.7f)
                .At((i + 0.5f) * stripe - DeckWidth / 2, -DeckLength / 2, 0.17f).Box(stripe, DeckLength - 0.2f, 0.06f, 0.02f, 1);
        }

        return builder.Paint(accent, glow: 0.5f)
            .Mirrored(side => side.At(DeckWidth / 2, -DeckLength / 2, -0.08f).Box(0.24f, DeckLength, 0.64f, 0.1f, 2))
            .Solid();
    }

    /// <summary>Four posts, and between each pair a timber sill for the deck to meet.</summary>
    public static Node Abutments(Color accent) => new MeshBuilder().Mirrored(side =>
    {
        foreach (var y in (float[])[-DeckLength / 2, DeckLength / 2])
        {
            var foot = new Vector2(DeckWidth / 2 + 0.15f, y);
            side.Paint(Timber.Darker(0.12f), glow: 0.6f)
                .At(DeckWidth / 4, y + MathF.Sign(y) * 0.05f, BoardLayout.Asphalt)
                .Box(DeckWidth / 2 + 0.2f, 0.9f, 0.16f, 0.04f, 1);
            side.Paint(Color.White, glow: 0.3f).Standing(foot, -0.3f).Cylinder(0.24f, 0.9f, 0.08f, 12);
            side.Paint(accent, glow: 0.4f).Standing(foot, -0.85f).Sphere(0.22f, 10);
        }
    }).Solid();
}
