using Lumeric.Engine.Modelling;
using Lumeric.Game.Scenery;
using Newtonsoft.Json;

namespace Lumeric.Game.Cars;

/// <summary>How one car looks, as read from its file. It faces +z, and each piece is measured from its own pivot.</summary>
public sealed record CarDesign(
    [JsonProperty(Required = Required.Always)] string World,
    [JsonProperty(Required = Required.Always)] CarBody Body,
    [JsonProperty(Required = Required.Always)] CarPiece Head,
    [JsonProperty(Required = Required.Always)] CarPiece Tail)
{
    /// <summary>The cross-section that head, tail and the stretching middle share, so that they join as one body.</summary>
    public Profile Section => field ??= Body.Bands.Aggregate(
        Profile.RoundedBox(new Vector2(0, Body.Middle), new Vector2(Body.Width, Body.Height), Body.Round, Body.Paint),
        (section, band) => section.PaintedBelow(band.Below, band.Paint));

    public Background Background => Worlds.Named(World).Background;

    /// <summary>The same car with a third of the triangles, for where many are seen from afar.</summary>
    internal CarDesign Miniature => field ??= new CarDesign(World, Body, Head, Tail) { IsCoarse = true };

    internal bool IsCoarse { get; private init; }

    internal CarPieceMeshes HeadMeshes => field ??= CarPieceMeshes.Build(this, Head, 1);

    internal CarPieceMeshes TailMeshes => field ??= CarPieceMeshes.Build(this, Tail, -1);
}

/// <summary>A rounded box in cross-section. The bands repaint it from the top down, and run the length of the car.</summary>
public sealed record CarBody(Color Paint, float Width, float Bottom, float Top, float Round, PaintBand[] Bands)
{
    public float Height => Top - Bottom;

    public float Middle => (Top + Bottom) / 2;
}

public sealed record PaintBand(float Below, Color Paint);

public sealed record CarPiece(BodyEnd End, CarWheel Wheel, CarPart[] Parts);

/// <summary>
/// How the body closes: over its last <paramref name="Round"/> units it shrinks to the taper and sinks by the drop.
/// </summary>
public sealed record BodyEnd(float Length, float Round, Vector2 Taper, float Drop);

/// <summary>A pair of wheels, <paramref name="Offset"/> from the pivot toward the end of the car.</summary>
public sealed record CarWheel(float Radius, float Offset, float Width, Color Hub, Color Cap, Color? Fender, int Knobs)
{
    public float AxleHeight => Radius - CarShape.Radius;
}
