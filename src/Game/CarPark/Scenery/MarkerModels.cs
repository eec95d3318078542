using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>White paint on the asphalt, which a marker tints with its car's colour.</summary>
internal static class MarkerModels
{
    private const float PaintZ = BoardLayout.Asphalt - 0.03f;
    private const float StartRadius = 0.98f;
    private const float LineWidth = 0.13f;

    public static MeshRenderer Start() =>
        new(new MeshBuilder().At(0, 0, PaintZ).Halo(StartRadius, StartRadius + LineWidth, Color.White, Color.White, 36).Build());

    /// <summary>A bay that may be turned, round a P that stays upright.</summary>
    public static MeshRenderer Bay(float angle)
    {
        var corners = Outline.Rectangle(1.45f, 1.85f).Rounded(0.4f);
        var border = new Mesh();
        Ribbon.Append(border, [.. corners.Append(corners[0]).Select(corner => corner.WithZ(0))], LineWidth, Color.White);
        return new(new MeshBuilder()
            .At(0.04f, 0, PaintZ).Text("P", 0.7f, Color.White)
            .At(0, 0, PaintZ).Turned(0, 0, angle).Add(border).Build());
    }
}
