/*
 * Turns the enabled outlines into one mesh and gives the collider the same outlines and depth, so
 * the two agree. OnWake runs GenerateMesh, which has MapController triangulate each outline, then
 * adds a band of sides and two caps to a fresh mesh. The results are stored at the end, once the
 * last outline has succeeded.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Levels;

namespace Lumeric.Game.MainMode.Maps;

/// <summary>Extrudes flat outlines into solid ground: one mesh, and a collider of the same shape.</summary>
/// <param name="extrude">The depth, half of it on each side of the node's x-y plane.</param>
public sealed class MapBuilder(IReadOnlyList<MapBuilder.Shape> shapes, float extrude) : Component
{
    public MeshRenderer MeshRenderer { get; } = new();

    public OutlineCollider Collider { get; } = new() { Depth = extrude };

    public Mesh GeneratedMesh => MeshRenderer.Mesh;

    /// <summary>One outline that cannot be filled leaves the whole piece empty.</summary>
    public void GenerateMesh()
    {
        MeshRenderer.SetMesh(new Mesh());
        Collider.Outlines = [];

        var mesh = new Mesh();
        var outlines = shapes.Where(shape => shape.Enable).Select(shape => shape.Points).ToList();
        foreach (var points in outlines)
        {
            // Renderer and collider were emptied above, so returning here drops the half-built
            // mesh and leaves neither with ground from an earlier call.
            if (MapController.CreateMeshFromPoint(points) is not { } cap)
            {
                Log.Error("PolygonCollider2D.CreateMesh() returns null");
                return;
            }

            AddSides(mesh, points);
            AddCap(mesh, cap, -extrude / 2, isFlipped: false);
            AddCap(mesh, cap, extrude / 2, isFlipped: true);
        }

        mesh.RecalculateNormals();
        MeshRenderer.SetMesh(mesh);
        Collider.Outlines = outlines.ConvertAll(points => new SolidOutline(points));
    }

    protected override Node CreateNode() => new Node("Ground") { Layer = Layers.Ground }.With(MeshRenderer, Collider);

    protected override void OnWake() => GenerateMesh();

    private static void AddCap(Mesh mesh, Mesh cap, float z, bool isFlipped)
    {
        var first = mesh.VertexCount;
        foreach (var vertex in cap.Vertices) mesh.Add(new Vertex(vertex.Position with { Z = z }));
        for (var i = 0; i < cap.Indices.Length; i += 3)
        {
            // Swapping two indices of a triangle reverses its winding, so the cap at +z faces away
            // from the one at -z.
            var (a, b) = isFlipped ? (cap.Indices[i + 1], cap.Indices[i]) : (cap.Indices[i], cap.Indices[i + 1]);
            mesh.AddTriangle(first + a, first + b, first + cap.Indices[i + 2]);
        }
    }

    private void AddSides(Mesh mesh, IReadOnlyList<Vector2> points)
    {
        var first = mesh.VertexCount;
        for (var i = 0; i < points.Count; i++)
        {
            var here = mesh.Add(new Vertex(points[i].WithZ(extrude / 2)));
            mesh.Add(new Vertex(points[i].WithZ(-extrude / 2)));

            // Each point has two vertices, +z first and -z after it. The remainder closes the
            // ring: with four points and first at 0, the last point has here = 6 and next = 0.
            // Otherwise next names a vertex that the following pass adds.
            var next = first + 2 * ((i + 1) % points.Count);
            mesh.AddTriangle(here + 1, here, next);
            mesh.AddTriangle(next + 1, here + 1, next);
        }
    }

    /// <param name="Points">A closed outline, clockwise.</param>
    public sealed record Shape(IReadOnlyList<Vector2> Points, bool Enable = true);
}
