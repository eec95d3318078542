namespace Lumeric.Game.CarPark.Board;

/// <summary>Cuts one circle out of the board where its node stands, when it starts.</summary>
public sealed class AwakeCircleClipper(DestructibleTerrain terrain) : Component
{
    public float Diameter { get; init; } = 1.2f;
    public int SegmentCount { get; init; } = 10;

    protected override void OnStart() =>
        terrain.ExecuteClip(new CircleClip((Node.Position - terrain.GetPositionOffset()).XY(), Diameter / 2, SegmentCount));
}
