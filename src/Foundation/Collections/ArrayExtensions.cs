namespace Lumeric.Foundation.Collections;

/// <summary>Traversal orders of arrays and comparison by contents. Extremes come from <see cref="ListExtensions"/>.</summary>
public static class ArrayExtensions
{
    private const int HashMultiplier = 314159;

    /// <summary>Every element, row by row.</summary>
    public static IEnumerable<T> XYIter<T>(this T[,] array)
    {
        foreach (var element in array) yield return element;
    }

    /// <summary>Out along the even positions and back along the odd ones: a b c d e gives a c e d b.</summary>
    public static IEnumerable<T> CurveOrder<T>(this T[] listToOrder)
    {
        var length = listToOrder.Length;
        for (var i = 0; i < length; i += 2) yield return listToOrder[i];
        for (var i = length - length % 2 - 1; i >= 0; i -= 2) yield return listToOrder[i];
    }

    public static int GetArrayHashCode<T>(this T[] array) =>
        array.Aggregate(array.Length, (hash, element) => unchecked(hash * HashMultiplier + (element?.GetHashCode() ?? 0)));

    public static bool ArrayEquals<T>(this T[] array, T[] otherArray) => Enumerable.SequenceEqual(array, otherArray);
}
