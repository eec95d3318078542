namespace Lumeric.Game.CarPark.Progress;

public sealed record LevelCarParkStartedSignal(int Level);

public sealed record LevelCarParkSkippedSignal(int Level, int Time);

/// <summary>A car-park level was won or lost. Handlers find a win counted already, and a loss not yet.</summary>
public sealed record LevelCarParkEndSignal(int Level, bool IsWin, int Time, Dictionary<string, int>? CurrentIdToValue = null);
