using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumeric.Engine.Hosting;

/// <summary>
/// Which thread may touch a game's objects, signals, saved records and screens: the one that runs that game's frames.
/// Each game has its own. Debug builds, and so every test, check it at those doors; Release builds compile the checks
/// away.
/// </summary>
public static class GameThread
{
    /// <summary>
    /// Throws unless the caller is on the thread of the current game, or no game is current. Call it at a door, not
    /// everywhere.
    /// </summary>
    /// <exception cref="WrongThreadException">Another thread runs the game.</exception>
    [Conditional("DEBUG")]
    public static void Check(string type, [CallerMemberName] string member = "") => Require(Runtime.CurrentOrNull, type, member);

    /// <summary>Throws unless the caller is on the thread of <paramref name="game"/>, for a door that knows its game.</summary>
    /// <inheritdoc cref="Check(string, string)"/>
    [Conditional("DEBUG")]
    public static void Check(Runtime game, string type, [CallerMemberName] string member = "") => Require(game, type, member);

    /// <summary>Makes the calling thread the game's thread, when it begins or is handed from one thread to another.</summary>
    internal static void Claim(Runtime game) => game.ThreadId = Environment.CurrentManagedThreadId;

    // Once the game has ended nothing is shared, and any thread may take its objects apart.
    internal static void Release(Runtime game) => game.ThreadId = 0;

    private static void Require(Runtime? game, string type, string member)
    {
        if (game?.ThreadId is var owner && owner is not (null or 0) && owner != Environment.CurrentManagedThreadId)
            throw new WrongThreadException(type, member, owner.Value);
    }
}
