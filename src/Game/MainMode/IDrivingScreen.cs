namespace Lumeric.Game.MainMode;

/// <summary>Marks the screen under which the car drives. Any other screen, or a popup over it, holds the car still.</summary>
public interface IDrivingScreen;
