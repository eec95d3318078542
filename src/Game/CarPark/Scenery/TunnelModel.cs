/*
 * Builds a tunnel centred on the origin from two side walls, a row of arched ribs and a glass
 * skin. Ribs and skin both take their curve from the local function Arch, so they keep the same
 * shape when its size changes. The glass is a mesh of its own because it needs a translucent
 * material.
 */
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>A glass vault on ribs, along y, so that a line and its car can be seen inside.</summary>
internal static class TunnelModel
{
    public const float Width = 3.7f;
    public const float WallThickness = 0.4f;

    private const float Rise = 1.35f;
    private const float RibSpacing = 1.2f;
    private const int ArchSteps = 12;

    public static Node Build(float length)
    {
        // Measured to the middle of a wall: 1.65, which puts the outer faces at 1.85, half the
        // width.
        const float side = (Width - WallThickness) / 2;
        var frame = new MeshBuilder().Paint(Theme.Red, glow: 0.2f)
            .Mirrored(wall => wall.At(side, 0, -0.3f).Box(WallThickness, length, 0.84f, 0.12f, 2));

        // At least one span keeps the division below from being by zero. A length of 5 gives 4
        // spans and 5 ribs, from −2.5 to 2.5.
        var spans = Math.Max(1, (int)(length / RibSpacing));
        for (var rib = 0; rib <= spans; rib++)
        {
            var isMouth = rib == 0 || rib == spans;
            frame.Paint(isMouth ? Theme.Blue : Color.White, glow: 0.3f).At(0, length * ((float)rib / spans - 0.5f), 0)
                .Tube([.. Enumerable.Range(0, ArchSteps + 1).Select(Arch)], isMouth ? 0.16f : 0.08f);
        }

        var glass = new MeshBuilder().Paint(Color.Hex(0x7CCBFF, 0.38f));
        // Rows 0 and 1 are the two mouths, at minus and plus half the length.
        glass.Surface(2, ArchSteps + 1, (row, step) =>
            glass.Painted(Arch(step) with { Y = length * (row - 0.5f) }, -Vector3.UnitZ));
        return new Node("Model").Add(frame.Solid(), new MeshRenderer(glass.Build(), Material.Translucent));

        static Vector3 Arch(int step)
        {
            // Step 0 is the foot at +x, step 6 the crown and step 12 the foot at −x.
            var round = Outline.Direction(180f * step / ArchSteps);
            return new Vector3(round.X * side, 0, BoardLayout.Face - round.Y * Rise);
        }
    }
}
