/*
 * Builds the coin, key and star afresh on each call, layering colours by depth so that no two of
 * them share a surface.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;

namespace Lumeric.Game.Scenery;

/// <summary>The meshes of what is worth reaching.</summary>
internal static class Pickups
{
    /// <summary>
    /// The quarter turn holds for the cylinders and the ring, and At then starts a fresh placement
    /// for the star. With depths of 0.16, 0.18 and 0.28, the face and the star stand proud of the
    /// disc.
    /// </summary>
    public static Mesh Coin() => new MeshBuilder()
        .Paint(Color.Hex(0xC96A0A)).Turned(90, 0, 0).Cylinder(0.72f, 0.16f, 0, 20)
        .Paint(Theme.Gold, glow: 0.5f).Torus(0.53f, 0.14f, 20)
        .Paint(Color.Hex(0xF5A416), glow: 0.5f).Cylinder(0.5f, 0.18f)
        .Paint(Color.Hex(0xFFF2B0), glow: 0.5f).At(Vector3.Zero).Extrude(Outline.Star(5, 0.37f, 0.19f).Rounded(0.06f, 2), 0.28f)
        .Build();

    /// <summary>
    /// Placements inside the group are relative to its frame, so the key tilts and grows as one in
    /// front of the burst at z 0.25.
    /// </summary>
    public static Mesh Key() => new MeshBuilder()
        .Paint(Color.Hex(0x6A3CD0), glow: 0.7f).At(0, 0, 0.25f).Fill(Outline.Star(8, 1.5f, 1.15f).Rounded(0.2f, 2))
        .Paint(Theme.Gold, glow: 0.5f).At(Vector3.Zero).Turned(0, 0, -25).Scaled(1.1f).Group(key => key
            .At(-0.5f, 0, 0).Turned(90, 0, 0).Torus(0.36f, 0.14f)
            .At(0.4f, 0, 0).Box(1.15f, 0.24f, 0.24f, 0.11f)
            .At(0.82f, -0.22f, 0).Box(0.2f, 0.42f, 0.18f, 0.06f, 2)
            .At(0.5f, -0.18f, 0).Box(0.18f, 0.34f, 0.18f, 0.06f, 2)
            .Paint(Theme.Purple, glow: 0.5f).At(-0.5f, 0, 0).Scaled(1, 1, 0.6f).Sphere(0.25f, 10))
        .Build();

    /// <summary>
    /// The pale star is 0.52 deep against 0.44, so it shows on both faces.
    /// </summary>
    public static Mesh Star() => new MeshBuilder()
        .Shade(Theme.Orange, Theme.Gold, -0.8f, 0.3f).Extrude(Outline.Star(5, 1.2f, 0.58f).Rounded(0.26f), 0.44f, 0.1f)
        .Paint(Color.Hex(0xFFEE9C)).Extrude(Outline.Star(5, 0.68f, 0.33f).Rounded(0.15f), 0.52f, 0.03f)
        .Build();
}
