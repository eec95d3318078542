using Lumeric.Engine.Composition;
using Lumeric.Engine.Modelling;

namespace Lumeric.Game.Scenery;

/// <summary>Dresses an outline of ground in the world of the current car, and again whenever that world changes.</summary>
public sealed class GroundView(IReadOnlyList<Vector2> outline, float depth, GroundStyle style) : Component
{
    private World? shown;
    private Node? dressing;

    [Inject] private BackgroundController Scenery { get; set; } = null!;

    /// <summary>The look of an outline whose origin stands at a height in the world.</summary>
    public static Node Dress(IReadOnlyList<Vector2> outline, float depth, World world, GroundStyle style, float height)
    {
        var points = Polygon.CounterClockwise([.. outline.Where((point, i) => point != outline[(i + 1) % outline.Count])]);
        var dressing = new Node(world.Name);
        new Cliffs(world, style, points, depth, World.SeaLevel - height).AddTo(dressing);
        new Roadway(world, style, points, depth).AddTo(dressing);
        return dressing;
    }

    // The map is placed, and the car brings its world, only after this component has woken.
    protected override void OnLateUpdate()
    {
        if (Scenery.World is not { } world || world == shown) return;

        shown = world;
        dressing?.DestroyNow();
        dressing = Dress(outline, depth, world, style, Node.Position.Y);
        Node.Add(dressing);
    }
}
