using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>White paint on the asphalt, which a marker tints with its car's colour.</summary>
internal static class MarkerModels
{
    private const float PaintZ = BoardLayout.Asphalt - 0.03f;

    // Over the lines: one that ran into the P would turn it into another letter.
    private const float BayZ = -0.07f;
    private const float StartRadius = 0.58f;
    private const float LineWidth = 0.16f;

    // A dark floor sets the paint off from the asphalt.
    private static readonly Color BayFloor = new(0.3f, 0.3f, 0.36f, 0.88f);

    /// <summary>Small enough to hide under its car, and to show only once that has left.</summary>
    public static MeshRenderer Start() => new(new MeshBuilder()
        .At(0, 0, PaintZ).Halo(StartRadius - LineWidth, StartRadius, Color.White, Color.White).Fill(Outline.Circle(0.26f))
        .Build());

    /// <summary>A bay that may be turned, round a P that stays upright.</summary>
    public static MeshRenderer Bay(float angle)
    {
        var corners = Outline.Rectangle(1.62f, 1.95f).Rounded(0.45f);
        var border = new Mesh();
        Ribbon.Append(border, [.. corners.Append(corners[0]).Select(corner => corner.WithZ(0))], LineWidth, Color.White);
        return new(new MeshBuilder()
            .Paint(BayFloor).At(0, 0, BayZ + 0.01f).Turned(0, 0, angle).Fill(corners)
            .At(0.05f, 0, BayZ).Text("P", 0.9f, Color.White)
            .At(0, 0, BayZ).Turned(0, 0, angle).Add(border).Build());
    }
}
