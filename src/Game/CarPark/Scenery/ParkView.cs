using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.CarPark.Scenery;

/// <summary>The park round a board, and the light over both.</summary>
public sealed class ParkView : Component
{
    // From the upper left and high enough that shadows stay near their owners.
    private static readonly Daylight Light = new(new(0.29f, 0.28f, 0.24f), new(0.86f, 0.87f, 0.92f), new(0.68f, 0.68f, 0.76f))
    {
        Direction = Vector3.Normalize(new Vector3(0.42f, -0.36f, 0.84f)),
        LongestShadow = 4,
    };

    private readonly Sky sky;

    public ParkView(ParkTheme theme)
    {
        sky = new Sky(theme.Lawn, theme.Lawn, theme.Lawn) { Light = Light };
        Node.Add(new MeshRenderer(theme.Park.Ground, Material.Matte with { ReceivesShadows = true }));
        Node.Add(Upright.Solid(theme.Park.Kerb));
        foreach (var tree in theme.Park.Trees) Node.Add(Upright.Plant(tree.Mesh, tree.Position, tree.Scale));
        Node.Still();
    }

    [Inject] private Stage Stage { get; set; } = null!;

    protected override void OnEnable() => Stage.Atmosphere.Sky = sky;
}
