namespace Lumeric.Engine.Hosting;

/// <summary>
/// A static whose value belongs to each game: it reads and writes the current game's own, so that a singleton keeps its
/// static name while every game in the process has one. With no game current it reads as the default.
/// </summary>
public sealed class GameLocal<T>
{
    public T? Value
    {
        get => Runtime.CurrentOrNull is { } game ? game.LocalOf(this) : default;
        set => Runtime.Current.SetLocal(this, value);
    }
}
