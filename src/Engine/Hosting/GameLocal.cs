namespace Lumeric.Engine.Hosting;

/// <summary>
/// A static whose value belongs to each game: it reads and writes the current game's own, so that a singleton keeps its
/// static name while every game in the process has one.
/// </summary>
public sealed class GameLocal<T>
{
    // With no game nothing has been set, so a read finds the default; a write would be lost, so it throws.
    public T? Value
    {
        get => Runtime.CurrentOrNull is { } game ? game.LocalOf(this) : default;
        set => Runtime.Current.SetLocal(this, value);
    }
}
