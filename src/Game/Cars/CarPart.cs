using Lumeric.Engine.Modelling;

namespace Lumeric.Game.Cars;

public enum PartShape
{
    Box,
    Ball,
    Cylinder,
    Cone,
    Ring,

    /// <summary>The points, seen from the side, made as thick as the width.</summary>
    Slab,

    /// <summary>A slab with windows. Its four points run rear bottom, front bottom, front top, rear top.</summary>
    Cabin,
    Tube,

    /// <summary>Lettering on both sides of the car.</summary>
    Text,
}

/// <summary>One shape of a car, centred on <see cref="At"/>.</summary>
public sealed record CarPart(PartShape Shape, Color Paint)
{
    public Vector3 At { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The radius of the edges, or of a ring's or a tube's thickness.</summary>
    public float Round { get; init; }

    public float Width { get; init; }

    public Vector3[] Points { get; init; } = [];

    /// <summary>Repeats the part on the other side of the car.</summary>
    public bool Mirror { get; init; }

    public float Glow { get; init; }

    public int Panes { get; init; } = 1;

    public Color? Roof { get; init; }

    public string Text { get; init; } = "";

    // Small parts get by with fewer faces.
    private int Segments => Size.Length() switch { > 1.4f => 32, > 0.7f => 20, _ => 12 };

    private Vector2[] SideView => [.. Points.Select(point => new Vector2(point.Z, point.Y))];

    public void AddTo(MeshBuilder builder)
    {
        if (Mirror) builder.Mirrored(side => AddOnce(side));
        else AddOnce(builder);
    }

    private MeshBuilder AddOnce(MeshBuilder builder)
    {
        builder.Paint(Paint, Glow).At(At).Turned(Turn.X, Turn.Y, Turn.Z);
        return Shape switch
        {
            PartShape.Box => builder.Box(Size, Round, Round > 0.07f ? 3 : 1),
            PartShape.Ball => builder.Scaled(Size.X, Size.Y, Size.Z).Sphere(0.5f, Segments),
            PartShape.Cylinder => builder.Cylinder(Size.X / 2, Size.Y, Round, Segments),
            PartShape.Cone => builder.Scaled(Size.X, Size.Y, Size.Z)
                .Group(unit => unit.At(0, -0.5f, 0).Cone(0.5f, 1, 0, Segments)),
            PartShape.Ring => builder.Scaled(1, 1, Size.Z / Size.X).Torus(Size.X / 2, Round),
            PartShape.Slab => builder.Turned(0, -90, 0).Extrude(SideView.Rounded(Round), Width, MathF.Min(Round, Width) / 2),
            PartShape.Cabin => builder.Turned(0, -90, 0).Group(side => Cabin.Build(side, this, SideView)),
            PartShape.Tube => builder.Tube(Points, Round),
            _ => builder.Turned(0, -90, 0).Text(Text, Size.Y, Paint)
                .At(At with { X = -At.X }).Turned(0, 90, 0).Text(Text, Size.Y, Paint),
        };
    }
}
