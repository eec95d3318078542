/*
 * Turns a side outline into a cabin by extruding it across the car, then layering roof and glass
 * over the painted shell. The builder's current paint carries from one extrusion to the next, so
 * the shell must come first, in the colour the caller has set, and the glass shading last.
 */
using Lumeric.Engine.Modelling;

namespace Lumeric.Game.Cars;

/// <summary>Builds a cabin in side view (x forward, y up) with its windows and roof.</summary>
internal static class Cabin
{
    private const float Bevel = 0.16f;
    private const float Frame = 0.17f;
    private const float Pillar = 0.09f;
    private const float SillHeight = 0.28f;
    private const float RoofHeight = 0.12f;

    // Glass and roof stand this far proud of the paint.
    private const float Proud = 0.014f;

    private static readonly Color GlassLow = Color.Hex(0x5FB4F0);
    private static readonly Color GlassHigh = Color.Hex(0xDDF5FF);

    public static void Build(MeshBuilder builder, CarPart cabin, Vector2[] corners)
    {
        var shell = corners.Rounded(cabin.Round, 6);
        var sill = corners[0].Y + SillHeight;
        var top = corners[2].Y;
        builder.Extrude(shell, cabin.Width, Bevel);
        if (cabin.Roof is { } roof)
        {
            // The negative inset grows the outline so that the roof covers the paint, and top + 1
            // lies clear of that growth, so only the lower cut bites.
            builder.Paint(roof).Extrude(Between(shell.Inset(-Proud * 2), top - RoofHeight, top + 1), cabin.Width - 0.08f, 0.04f);
        }

        builder.Shade(GlassLow, GlassHigh, sill, top - Frame, glow: 0.6f);
        // Narrower than the shell but longer, so this glass shows only at the front and rear.
        builder.Extrude(Between(shell.Inset(-Proud), sill + 0.03f, top - Frame - 0.04f), cabin.Width - 2 * Bevel, 0.01f);

        var glass = Between(corners.Inset(Frame), sill, top);
        var rear = glass.Min(point => point.X);
        // Panes of n have n - 1 pillars between them, hence the one extra Pillar: a span of 1.91
        // with 2 panes gives a pitch of 1 and panes of 0.91.
        var pitch = (glass.Max(point => point.X) - rear + Pillar) / cabin.Panes;
        for (var i = 0; i < cabin.Panes; i++)
        {
            var start = rear + i * pitch - 0.001f;
            var pane = Polygon.Clip(Polygon.Clip(glass, -Vector2.UnitX, -start), Vector2.UnitX, start + pitch - Pillar + 0.002f);
            builder.Extrude(pane.Rounded(0.06f + cabin.Round / 4), cabin.Width + 2 * Proud);
        }
    }

    private static Vector2[] Between(Vector2[] outline, float bottom, float top) =>
        Polygon.Clip(Polygon.Clip(outline, -Vector2.UnitY, -bottom), Vector2.UnitY, top);
}
