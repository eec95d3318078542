using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumeric.Engine.Hosting;

/// <summary>
/// Which thread may touch the game's objects, signals, saved records and screens: the one that runs the game's frames.
/// Debug builds, and so every test, check it at those doors; Release builds compile the checks away.
/// </summary>
public static class GameThread
{
    // 0 while no game runs: then nothing is shared and any thread may build.
    private static volatile int owner;

    /// <summary>Throws unless no game runs or the caller is on the game thread. Call it at a door, not everywhere.</summary>
    /// <exception cref="WrongThreadException">Another thread runs the game.</exception>
    [Conditional("DEBUG")]
    public static void Check(string type, [CallerMemberName] string member = "")
    {
        var current = Environment.CurrentManagedThreadId;
        if (owner is var game && game != 0 && game != current) throw new WrongThreadException(type, member, game);
    }

    /// <summary>Makes the calling thread the game thread, when a game begins or is handed from one thread to another.</summary>
    internal static void Claim() => owner = Environment.CurrentManagedThreadId;

    internal static void Release() => owner = 0;
}
