using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>Merges still scenery into one mesh for each stretch of road: few draws, and what is out of view is skipped.</summary>
internal sealed class MeshChunks(Material material, bool castsShadows = false)
{
    private const float Stretch = 12;

    private readonly Dictionary<int, MeshBuilder> builders = [];

    /// <summary>The builder for things near a place along the road, with its placement at the origin.</summary>
    public MeshBuilder Near(float x)
    {
        var stretch = (int)MathF.Floor(x / Stretch);
        if (!builders.TryGetValue(stretch, out var builder)) builders[stretch] = builder = new MeshBuilder();
        return builder.At(Vector3.Zero);
    }

    public void AddTo(Node parent)
    {
        foreach (var builder in builders.Values)
            parent.Add(new MeshRenderer(builder.Build(), material) { CastsShadows = castsShadows });
    }
}
