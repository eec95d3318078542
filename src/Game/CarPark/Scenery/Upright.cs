using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>Shapes are modelled with y up, but on the board up is −z.</summary>
internal static class Upright
{
    // Seen from so high, a tree that stood straight would be a blob.
    private const float PlantLean = 30;

    /// <summary>
    /// Places the following shapes at a point, with their y pointing up from the board and their z along its y.
    /// </summary>
    public static MeshBuilder Standing(this MeshBuilder builder, Vector2 point, float z = BoardLayout.Face) =>
        builder.At(point.WithZ(z)).Turned(-90, 0, 0);

    /// <summary>Adds a plant that leans away from the viewer, to show its side.</summary>
    public static MeshBuilder Plant(this MeshBuilder builder, Mesh plant, Vector2 point, float z, float scale) =>
        builder.At(point.WithZ(z)).Turned(PlantLean - 90, 0, 0).Scaled(scale).Add(plant);

    /// <summary>Such a plant as an object of its own.</summary>
    public static Node Plant(Mesh plant, Vector3 position, float scale)
    {
        var node = Solid(plant).Node;
        (node.LocalPosition, node.LocalEulerAngles) = (position, Vector3.UnitX * (PlantLean - 90));
        node.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Marks everything under a node as scenery that never moves.</summary>
    public static Node Still(this Node node)
    {
        foreach (var renderer in node.GetComponentsInChildren<Renderer>(includeInactive: true)) renderer.StandsStill = true;
        return node;
    }

    public static MeshRenderer Solid(Mesh mesh, Material? material = null) => new(mesh, material) { CastsShadows = true };

    public static Node Solid(this MeshBuilder builder, Material? material = null) => Solid(builder.Build(), material);
}
