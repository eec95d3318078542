using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Drawing;

namespace Lumeric.Game.Tests.CarPark;

/// <summary>For tests that play the car park's levels.</summary>
public abstract class CarParkTest : WholeGameTest
{
    /// <summary>Two cars, from (∓4, −8) to (±4, 8), with nothing in the way but each other.</summary>
    protected const int CrossingLevel = 4;

    /// <summary>One car at (0, −8), below a wall along y = 0.</summary>
    protected const int WallLevel = 3;

    protected PlovexCarParkLevelDataController Progress => Game.Resolve<PlovexCarParkLevelDataController>();
    protected Type[] States => [.. Park.Cars.Select(car => car.CarParkState.GetType())];

    protected static Vector2[][] SolutionOf(int level) => ChallengeMapDefinition.Load(level).Solution;

    /// <summary>A stroke through x, y pairs of the board.</summary>
    protected static Vector2[] Stroke(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(point => new Vector2(point))];

    protected List<List<Vector3>> LinesOf(int car) => Game.Resolve<LineManager>().GetLinePosition(car);

    protected bool IsDug(float x, float y) => IsDug(new Vector2(x, y));

    protected bool IsDug(Vector2 point)
    {
        var terrain = Park.Map.RuntimeCircleClipper.Terrain;
        return !Board.BoardTests.IsDrawnAt(terrain, point - terrain.GetPositionOffset().XY());
    }

    protected void AssertAt(int car, float x, float y) =>
        Assert.InRange(Vector2.Distance(Park.Cars[car].Node.Position.XY(), new Vector2(x, y)), 0, 0.2f);
}
