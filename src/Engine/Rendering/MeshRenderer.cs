/*
 * Renders whichever mesh it was last given, starting with a new mesh and the matte material by
 * default.
 */
namespace Lumeric.Engine.Rendering;

public class MeshRenderer : Renderer
{
    private Mesh mesh;

    public MeshRenderer(Mesh? mesh = null, Material? material = null)
    {
        this.mesh = mesh ?? new Mesh();
        Material = material ?? Material.Matte;
    }

    public override Mesh Mesh => mesh;

    public void SetMesh(Mesh value) => mesh = value;
}
