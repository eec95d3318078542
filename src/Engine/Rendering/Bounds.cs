namespace Lumeric.Engine.Rendering;

/// <summary>An axis-aligned box. The default is an empty box at the origin.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    /// <summary>The smallest box round all of them, or the default when there are none.</summary>
    public static Bounds Around(IEnumerable<Bounds> boxes) => boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));

    public Bounds Including(Vector3 point) => Including(new Bounds(point, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
