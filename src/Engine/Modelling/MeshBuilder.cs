using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Modelling;

/// <summary>
/// Builds one mesh out of many shapes: <c>builder.Paint(red).At(0, 1, 0).Sphere(0.5f)</c>. Paint and placement hold until
/// they are set again. The shapes are in <see cref="RoundShapes"/>, <see cref="OutlineShapes"/> and <see cref="Lettering"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Mesh mesh = new();
    private Matrix4x4 group = Matrix4x4.Identity;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 toMesh = Matrix4x4.Identity;
    private Matrix4x4 normalsToMesh = Matrix4x4.Identity;
    private Func<Vector3, Color> paint = _ => Color.White;
    private float glow;
    private bool isFaceted;

    /// <summary>Whether curves get about half their usual steps, for a model that is only seen small.</summary>
    public bool IsCoarse { get; init; }

    public Mesh Build() => mesh.Trimmed();

    /// <summary>How many steps this builder spends on a curve.</summary>
    public int Steps(int usual, int fewest = 1) => IsCoarse ? Math.Min(usual, Math.Max(fewest, usual / 2)) : usual;

    public MeshBuilder Paint(Color color, float glow = 0) => Paint(_ => color, glow);

    /// <summary>Colours each vertex by its position in the shape's own space.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt, float glow = 0)
    {
        paint = colorAt;
        this.glow = glow;
        return this;
    }

    /// <summary>Blends from one colour to another between two heights of the shape's own space.</summary>
    public MeshBuilder Shade(Color low, Color high, float bottom, float top, float glow = 0) =>
        Paint(point => Color.Lerp(low, high, Scalar.InverseLerp(bottom, top, point.Y)), glow);

    /// <summary>Shades the following shapes flat, face by face, as suits rock and crystal.</summary>
    public MeshBuilder Faceted(bool faceted = true)
    {
        isFaceted = faceted;
        return this;
    }

    /// <summary>Places the following shapes, unturned and unscaled.</summary>
    public MeshBuilder At(Vector3 position) => Place(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns the following shapes where they stand, by Euler angles in degrees.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Place(Matrix4x4.CreateFromQuaternion(Rotation.Euler(x, y, z)) * placement);

    public MeshBuilder Scaled(float x, float y, float z) => Place(Matrix4x4.CreateScale(x, y, z) * placement);

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Builds several shapes with the current placement as their origin.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var (outerGroup, outerPlacement) = (group, placement);
        group = toMesh;
        build(Place(Matrix4x4.Identity));
        group = outerGroup;
        return Place(outerPlacement);
    }

    /// <summary>Builds the shapes twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build) =>
        At(Vector3.Zero).Group(build).Scaled(-1, 1, 1).Group(build).At(Vector3.Zero);

    /// <summary>Copies another mesh, keeping its colours.</summary>
    public MeshBuilder Add(Mesh other)
    {
        var first = mesh.VertexCount;
        foreach (var vertex in other.Vertices) Add(vertex);
        var indices = other.Indices;
        for (var i = 0; i < indices.Length; i += 3) Face(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return this;
    }

    /// <summary>A sheet of quads through a grid of vertices.</summary>
    public MeshBuilder Surface(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var first = mesh.VertexCount;
        for (var i = 0; i < rows * columns; i++) Add(vertexAt(i / columns, i % columns));
        for (var row = 1; row < rows; row++)
        {
            for (var column = 1; column < columns; column++)
            {
                var corner = first + row * columns + column;
                Face(corner - columns - 1, corner - columns, corner);
                Face(corner - columns - 1, corner, corner - 1);
            }
        }

        return this;
    }

    /// <summary>A flat convex face, seen from the side that the normal points to.</summary>
    public MeshBuilder Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = mesh.VertexCount;
        foreach (var corner in corners) Add(Painted(corner, normal));
        for (var i = 2; i < corners.Length; i++) Face(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A vertex in the current paint.</summary>
    public Vertex Painted(Vector3 position, Vector3 normal) => new(position, normal, paint(position), glow);

    internal int Add(Vertex vertex) => mesh.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, toMesh),
        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalsToMesh)),
    });

    // The normals decide the winding, so no shape has to mind its order or whether it is being mirrored.
    internal void Face(int a, int b, int c)
    {
        var (first, second, third) = (mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f) return;

        var isReversed = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0;
        if (isFaceted)
        {
            var normal = Vector3.Normalize(isReversed ? -facing : facing);
            a = mesh.Add(first with { Normal = normal });
            b = mesh.Add(second with { Normal = normal });
            c = mesh.Add(third with { Normal = normal });
        }

        mesh.AddTriangle(a, isReversed ? c : b, isReversed ? b : c);
    }

    private MeshBuilder Place(Matrix4x4 matrix)
    {
        placement = matrix;
        toMesh = placement * group;
        Matrix4x4.Invert(toMesh, out var inverse);
        normalsToMesh = Matrix4x4.Transpose(inverse);
        return this;
    }
}
