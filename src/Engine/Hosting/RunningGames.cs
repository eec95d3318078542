namespace Lumeric.Engine.Hosting;

/// <summary>
/// Which game is the current one: the game whose frame, task or worker runs. A game is current from its creation and
/// from each call into its runtime on, in the code that made those and in all that this code starts, awaits or runs on
/// threads, because the value flows with the execution context. Code that nothing flows into, such as a callback of the sound
/// driver, sees the game that has the process to itself (<see cref="IHost.HasTheProcess"/>), and otherwise none, so that
/// no game is served another's log, time or thread.
/// </summary>
internal static class RunningGames
{
    private static readonly AsyncLocal<Runtime?> Flowing = new();
    private static Runtime? ofTheProcess;

    public static Runtime? Current
    {
        get
        {
            // A flow whose game has ended has none, rather than a stranger's.
            if (Flowing.Value is { } game) return game.IsRunning ? game : null;
            return Volatile.Read(ref ofTheProcess) is { IsRunning: true } only ? only : null;
        }
    }

    /// <summary>The game that flows into the calling code, whether it runs or not.</summary>
    public static Runtime? InFlow => Flowing.Value;

    /// <summary>Whether this flow already has a game that runs, which a second one would hide.</summary>
    public static bool HasOwn => Flowing.Value is { IsRunning: true };

    public static void Add(Runtime game)
    {
        if (game.Host.HasTheProcess) Volatile.Write(ref ofTheProcess, game);
        Enter(game);
    }

    /// <summary>Makes the game current in the calling code, for the rest of the calling method and what it starts.</summary>
    public static void Enter(Runtime? game) => Flowing.Value = game;

    public static void Remove(Runtime game) => Interlocked.CompareExchange(ref ofTheProcess, null, game);
}
