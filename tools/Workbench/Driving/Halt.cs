namespace Lumeric.Workbench.Driving;

/// <summary>Where a main-mode run waits for the player.</summary>
public enum Halt
{
    AtZone,
    Won,
    Lost,
}
