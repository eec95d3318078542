namespace Lumeric.Game.MainMode;

/// <summary>The player tapped to play.</summary>
public sealed record StartPlaySignal;

/// <summary>The car won or lost a main-mode level.</summary>
public sealed record LevelEndSignal(bool IsSuccess, int Level, bool IsChallengeMap);
