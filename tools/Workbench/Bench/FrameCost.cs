namespace Lumeric.Workbench.Bench;

/// <summary>What one frame cost the game thread, and what it showed.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, string Screen, bool IsInLevel, bool IsDriving);
