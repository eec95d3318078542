using System.Runtime.CompilerServices;

namespace Lumeric.Game.Levels;

/// <summary>
/// Reads the members that a piece of a map file must have. A missing one is a <see cref="FormatException"/> that names it.
/// </summary>
internal static class PieceMembers
{
    public static float Positive(float? value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        value > 0 ? value.Value : throw Missing(member, " above 0");

    public static Vector2 Given(Vector2? value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        value ?? throw Missing(member);

    public static Vector2[] Given(Vector2[]? value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        value is [_, ..] ? value : throw Missing(member);

    private static FormatException Missing(string member, string condition = "") =>
        new($"needs \"{member.Split('.')[^1].ToLowerInvariant()}\"{condition}.");
}
