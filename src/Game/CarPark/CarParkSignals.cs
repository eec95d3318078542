using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Maps;

namespace Lumeric.Game.CarPark;

/// <summary>A map is in place and wants its cars, one at each placement.</summary>
public sealed record MapCarParkSpawnedSignal(List<Vector3> ListPositionsCar, List<Quaternion> ListQuaternionsCar);

/// <summary>Hands a new map's input, markers and cutter to the drawing.</summary>
public sealed record DrawLineCarParkSignal(
    DrawLineCarPark DrawLineCarPark,
    IReadOnlyList<StartAndEndPosition> ListStartAndEndPositions,
    RuntimeCircleClipper RuntimeCircleClipper);

/// <summary>The finger was lifted. The lines are the drawing's own list for that car, not a copy.</summary>
public sealed record FinishDrawMultiLineSignal(List<List<Vector3>> LinePositions, int IndexCar, bool CanParking);

/// <summary>The map is going, and its lines with it.</summary>
public sealed record ClearLineSignal;

/// <summary>Every car has crashed, or the player asked to start again.</summary>
public sealed record ResetLevelCarParkSignal;

/// <summary>The cars go back to their starts, so the coins show again.</summary>
public sealed record ResetCoinSignal;

public sealed record ShakeCameraSignal;

/// <summary>On the first level, a line has reached its spot.</summary>
public sealed record TutorialCarParkSignal;
