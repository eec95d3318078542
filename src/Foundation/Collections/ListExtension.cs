using System.Diagnostics.CodeAnalysis;

namespace Lumeric.Foundation.Collections;

/// <summary>Random picks, and an insertion and a search that never fail.</summary>
public static class ListExtension
{
    public static T PickRandom<T>(this IEnumerable<T> source) => source.Choice();

    /// <summary>At most <paramref name="count"/> items from distinct positions, picked anew on every iteration.</summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => source.Sample(count);

    public static T? PickRandomOrDefault<T>(this IEnumerable<T> source, T? defaultValue = default) =>
        source.PickRandomOrDefault(count: 1, defaultValue).First();

    /// <summary>Exactly <paramref name="count"/> items; the default value fills up a source that is too short.</summary>
    public static IEnumerable<T?> PickRandomOrDefault<T>(this IEnumerable<T> source, int count, T? defaultValue = default)
    {
        List<T?> items = [.. source];
        while (items.Count < count) items.Add(defaultValue);
        return items.Sample(count);
    }

    public static IEnumerable<T> ShuffleSource<T>(this IEnumerable<T> source) => EnumerableExtension.Shuffle(source);

    public static T RandomElement<T>(this IList<T> list) => list.Choice();

    /// <summary>Draws <paramref name="amount"/> elements from distinct positions; the list must hold that many.</summary>
    public static List<T> GetListRandom<T>(this IList<T> seedData, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(amount, seedData.Count);

        List<T> drawn = [];
        HashSet<int> used = [];
        while (drawn.Count < amount)
        {
            var index = Rng.Range(0, seedData.Count);
            if (used.Add(index)) drawn.Add(seedData[index]);
        }

        return drawn;
    }

    /// <summary>Draws numbers below <paramref name="rangeMax"/>; they may repeat.</summary>
    public static List<int> GetRandomListInt(this int amount, int rangeMin = 0, int rangeMax = 100) =>
        [.. IterTools.Repeat(() => Rng.Range(rangeMin, rangeMax), amount)];

    /// <summary>Inserts at the index, or appends when the list has no such index.</summary>
    public static void TryInsert<T>(this IList<T> list, T item, int index) =>
        list.Insert(list.HasIndex(index) ? index : list.Count, item);

    /// <summary>Finds the first match and its position. Without a match the index is the number of items.</summary>
    public static bool TryGetItem<T>(
        this IEnumerable<T> source, Func<T, bool> predicate, [MaybeNullWhen(false)] out T item, out int index)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);

        index = 0;
        foreach (var candidate in source)
        {
            if (predicate(candidate))
            {
                item = candidate;
                return true;
            }

            index++;
        }

        item = default;
        return false;
    }
}
