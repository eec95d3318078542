using Clipper2Lib;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.CarPark.Board;

/// <summary>The colours of a block's face, and of its walls at their top and their foot.</summary>
public readonly record struct BlockPaint(Color Face, Color WallTop, Color WallFoot);

/// <summary>What is left of one square of the board: a face at z = 0, and walls that run back from its open edges.</summary>
public sealed class DestructibleBlock(BlockSimplification simplification, float depth, BlockPaint paint) : Component
{
    // The walls that face the viewer are turned from the sun, and would be too dark to tell from the road.
    private const float WallGlow = 0.9f;

    private readonly List<EdgeCollider2D> colliders = [];

    /// <summary>Counter-clockwise outlines. None has a hole, because every cutter is wider than a block.</summary>
    public Paths64 Polygons { get; } = [];

    /// <summary>The runs of those outlines that face a cut or the outside, rather than a neighbour.</summary>
    public List<List<Vector2>> Edges { get; } = [];

    /// <summary>Drawn by a <see cref="BlockBatch"/>, together with its neighbours'.</summary>
    public Mesh Mesh { get; } = new();

    public void UpdateGeometryWithMoreVertices(Paths64 inPolygons)
    {
        Polygons.Clear();
        Edges.Clear();
        Mesh.Clear();
        foreach (var polygon in inPolygons)
        {
            // Thinning out can fold a hair-thin sliver over itself, which leaves no face to draw.
            if (!TryAdd(polygon, simplification)) TryAdd(polygon, simplification with { Epsilon = 0 });
        }

        foreach (var run in Edges)
        {
            for (var i = 1; i < run.Count; i++) AddWall(run[i - 1], run[i]);
        }

        UpdateColliders();
    }

    /// <summary>One for each run. They mark the outline and block nothing.</summary>
    private void UpdateColliders()
    {
        while (colliders.Count < Edges.Count) colliders.Add(Node.Attach(new EdgeCollider2D()));
        foreach (var spare in colliders.Skip(Edges.Count)) spare.Remove();
        colliders.RemoveRange(Edges.Count, colliders.Count - Edges.Count);
        for (var i = 0; i < Edges.Count; i++) colliders[i].Points = Edges[i];
    }

    private bool TryAdd(Path64 polygon, BlockSimplification rule)
    {
        List<List<Vector2>> runs = [];
        if (rule.Execute(polygon, runs) is not { } simplified || !Clipper.IsPositive(simplified)) return false;

        var points = simplified.ConvertAll(VectorEx.ToVector2f);
        var triangles = Polygon.Triangulate(points);
        if (triangles.Length == 0) return false;

        var first = Mesh.VertexCount;
        foreach (var point in points) Mesh.Add(new Vertex(point.WithZ(0), -Vector3.UnitZ, paint.Face));
        for (var i = 0; i < triangles.Length; i += 3)
            Mesh.AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);

        Polygons.Add(simplified);
        Edges.AddRange(runs);
        return true;
    }

    private void AddWall(Vector2 p, Vector2 q)
    {
        var outward = new Vector3(q.Y - p.Y, p.X - q.X, 0).Normalized();
        var k = Mesh.Add(new Vertex(p.WithZ(0), outward, paint.WallTop, WallGlow));
        Mesh.Add(new Vertex(p.WithZ(depth), outward, paint.WallFoot, WallGlow));
        Mesh.Add(new Vertex(q.WithZ(0), outward, paint.WallTop, WallGlow));
        Mesh.Add(new Vertex(q.WithZ(depth), outward, paint.WallFoot, WallGlow));
        Mesh.AddTriangle(k, k + 2, k + 1);
        Mesh.AddTriangle(k + 2, k + 3, k + 1);
    }
}
