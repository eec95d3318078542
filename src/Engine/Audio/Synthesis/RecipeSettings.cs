/*
 * Holds one line's settings by name. The Take methods remove what they read, so RefuseTheRest has
 * to be called after them, when only unknown names are left.
 */
using System.Globalization;

namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>The <c>name=value</c> words of a recipe's line. Each is taken once, so that a misspelt one is noticed.</summary>
internal sealed class RecipeSettings
{
    private readonly Dictionary<string, string> values = [];

    public RecipeSettings(IEnumerable<string> words)
    {
        // Splits at the first "=" only. A bare word such as "loop" becomes its own value, and a
        // repeated name keeps its last value.
        foreach (var pair in words.Select(word => word.Split('=', 2))) values[pair[0]] = pair[^1];
    }

    /// <summary>
    /// Only presence counts, so "loop=0" sets the flag too.
    /// </summary>
    public bool TakeFlag(string name) => values.Remove(name);

    public float Take(string name, float fallback) => values.Remove(name, out var text) ? Number(text) : fallback;

    public float[]? TakeList(string name) => values.Remove(name, out var text) ? [.. text.Split(',').Select(Number)] : null;

    public Wobble TakeWobble(string name) => TakeList(name) switch
    {
        null => default,
        [var rate, var depth] => new Wobble(rate, depth),
        _ => throw new FormatException($"'{name}' takes a rate and a depth"),
    };

    public void RefuseTheRest()
    {
        if (values.Count > 0) throw new FormatException($"'{values.Keys.First()}' is not a setting");
    }

    /// <summary>
    /// NaN fails the comparison with zero, so it is refused along with negative numbers.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= 0
            ? number
            : throw new FormatException($"'{text}' is not a number from zero up");
}
