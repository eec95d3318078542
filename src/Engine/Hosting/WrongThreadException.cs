namespace Lumeric.Engine.Hosting;

/// <summary>A thread other than the game's touched what only the game thread may.</summary>
public sealed class WrongThreadException(string type, string member, int gameThread) : InvalidOperationException(
    $"{type}.{member} was called on thread {Environment.CurrentManagedThreadId} ({Thread.CurrentThread.Name ?? "unnamed"}), "
    + $"but the game runs on thread {gameThread}. Post the work to the game thread.");
