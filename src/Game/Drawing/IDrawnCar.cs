namespace Lumeric.Game.Drawing;

/// <summary>The car that a stroke is drawn for, whose mark the panel shows. The main mode supplies it.</summary>
public interface IDrawnCar
{
    /// <summary>The name of the car's node, or null before the first map.</summary>
    string? DrawnCarName { get; }
}
