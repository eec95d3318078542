namespace Lumeric.Workbench.Soak;

/// <summary>Plays one mode's stored solutions a step at a time, whatever has been done to the level in between.</summary>
public interface IModePilot
{
    /// <summary>Whether this mode's level screen is on top.</summary>
    bool IsPlaying { get; }

    int Wins { get; }

    /// <summary>Draws the next stroke if it is due, or starts the level again if the strokes have run out.</summary>
    /// <exception cref="SoakFault">A car is stuck.</exception>
    void TakeStep();

    /// <inheritdoc cref="Pilot.StrokeStart"/>
    Vector2? StrokeStart(Random random);
}
