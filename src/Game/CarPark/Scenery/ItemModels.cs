/*
 * Builds the nodes for a coin over a pool of light and for a portal with a spinning centre. The
 * light's mesh is built once and shared by all coins, while each portal makes its own meshes
 * because the accent colour is painted into them. Heights are taken from the board's layout, where
 * a smaller z is higher.
 */
using Lumeric.Engine.Animation;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>The looks of coins and portals.</summary>
internal static class ItemModels
{
    private const float PortalRadius = 0.92f;
    private const float WhirlDegreesPerSecond = 160;
    private const int WhirlArms = 3;

    private static readonly Color Shine = Color.Hex(0xFFEFB0);

    /// <summary>
    /// The outer halo starts at the radius and colour where the inner one ends, so no seam shows,
    /// and fades to nothing beyond the road's edge.
    /// </summary>
    private static readonly Mesh CoinLight = new MeshBuilder().At(0, 0, BoardLayout.Asphalt - 0.02f)
        .Halo(0, BoardLayout.RoadWidth / 2, Color.White, Shine)
        .Halo(BoardLayout.RoadWidth / 2, BoardLayout.RoadWidth * 0.7f, Shine, Shine.WithAlpha(0))
        .Build();

    /// <summary>Floats over a pool of its own light, which fills the hollow that it lies in.</summary>
    public static Node Coin() => new Node("Model").Add(
        new MeshRenderer(CoinLight, Material.Translucent),
        new Node("Coin") { LocalPosition = Vector3.UnitZ * -0.55f, LocalScale = new Vector3(0.88f) }.Add(ElementModels.Coin()));

    /// <summary>A ring round a turning whirl.</summary>
    public static Node Portal(Color accent)
    {
        var spiral = new Mesh();
        for (var arm = 0; arm < WhirlArms; arm++)
        {
            // Three arms start at 0, 120 and 240 degrees. Each has 12 points, 20 degrees apart,
            // whose radius grows from 0.08 to 0.74, inside the ring's 0.92.
            var start = 360f * arm / WhirlArms;
            var points =
                Enumerable.Range(0, 12).Select(i => (Outline.Direction(start + 20 * i) * (0.08f + 0.06f * i)).WithZ(0.04f));
            Ribbon.Append(spiral, [.. points], 0.11f, accent.Lighter(0.8f));
        }

        // The whirl is a node of its own, so that turning it leaves the ring and studs still.
        var whirl = new Node("Whirl").With(new MeshRenderer(spiral, Material.Flat));
        // The angle is worked out afresh from the seconds, not added up; at 160 degrees a second,
        // a turn takes 2.25 seconds.
        whirl.Attach(new Animator(seconds => whirl.LocalEulerAngles = Vector3.UnitZ * (seconds * WhirlDegreesPerSecond % 360)));

        var ring = new MeshBuilder()
            .Paint(accent, glow: 1).At(0, 0, BoardLayout.Asphalt - 0.04f).Halo(0, PortalRadius, accent.Darker(0.7f), accent)
            .Paint(accent, glow: 0.4f).Standing(Vector2.Zero).Torus(PortalRadius, 0.16f, 28)
            .Paint(Color.White, glow: 1);
        foreach (var stud in Outline.Circle(PortalRadius, 8)) ring.At(stud.WithZ(BoardLayout.Face - 0.13f)).Sphere(0.08f, 6);
        return new Node("Model").Add(ring.Solid(Material.Glossy), whirl);
    }
}
