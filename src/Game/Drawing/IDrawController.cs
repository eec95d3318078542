namespace Lumeric.Game.Drawing;

/// <summary>A mode's way of drawing, which <see cref="DrawControllerSignal"/> shows and hides.</summary>
public interface IDrawController
{
    Node Controller { get; }
}
