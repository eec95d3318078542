namespace Lumeric.Engine.Rendering;

/// <summary>Draws a mesh at its node for as long as it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>What to draw, in the node's own space.</summary>
    public abstract Mesh Mesh { get; }

    public Material Material { get; set; } = Material.Matte;

    public bool CastsShadows { get; set; }

    /// <summary>A hint that neither this nor the camera moves, so its shadow can be kept. A wrong hint only costs time.</summary>
    public bool StandsStill { get; set; }

    /// <summary>Among transparent things a higher order is drawn later, whatever its distance.</summary>
    public int Order { get; set; }

    public virtual Matrix4x4 MeshToWorld => Node.LocalToWorld;

    /// <summary>The box round the mesh, in world space.</summary>
    public Bounds Bounds => Mesh.IsEmpty ? new Bounds(Node.Position, Node.Position) : Mesh.Bounds.Transformed(MeshToWorld);

    /// <summary>Called just before drawing, when the camera has made its last move of the frame.</summary>
    public virtual void FaceCamera(Camera camera)
    {
    }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
