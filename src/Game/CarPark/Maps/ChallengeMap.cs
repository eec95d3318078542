using Lumeric.Engine.Rendering;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Elements;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;

namespace Lumeric.Game.CarPark.Maps;

/// <summary>The root of a car-park level.</summary>
/// <param name="listPosition">One pair of markers for each car, and at least one.</param>
/// <param name="listItems">The things that lie in a hollow of the board from the start.</param>
public sealed class ChallengeMap(
    IReadOnlyList<StartAndEndPosition> listPosition,
    RuntimeCircleClipper runtimeCircleClipper,
    DrawLineCarPark drawLineCarPark,
    IReadOnlyList<Node> listItems) : Map(listPosition[0].StartPoint, listPosition[0].EndPoint)
{
    public override bool IsChallenge => true;

    public IReadOnlyList<StartAndEndPosition> ListPosition => listPosition;
    public RuntimeCircleClipper RuntimeCircleClipper => runtimeCircleClipper;
    public DrawLineCarPark DrawLineCarPark => drawLineCarPark;
    public IReadOnlyList<Node> ListItems => listItems;

    /// <summary>The parking spots, in the order of the cars.</summary>
    public List<FinishPoint> ListPointEnd { get; } = [.. listPosition.Select(marker => marker.FinishPoint)];

    public List<Vector3> ListPositionStart => [.. listPosition.Select(marker => marker.StartPoint.Position)];
    public List<Quaternion> ListQuaternion => [.. listPosition.Select(_ => Quaternion.Identity)];
    public List<ParticleSystem> ListVfxStart => [.. listPosition.Select(marker => marker.VfxStart)];
    public List<ParticleSystem> ListVfxEnd => [.. listPosition.Select(marker => marker.VfxEnd)];

    /// <summary>Pairs each car with its markers, and gives both their colour.</summary>
    public void Init(IReadOnlyList<CarPark> cars)
    {
        foreach (var (marker, car, color) in listPosition.Zip(cars, ExtensionColor.ListColors))
        {
            marker.FinishPoint.ChallengeMap = this;
            marker.EColor = color;
            car.ChangeColor(color);
        }
    }
}
