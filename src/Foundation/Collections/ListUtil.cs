namespace Lumeric.Foundation.Collections;

/// <summary>Walks over sequences and trees.</summary>
public static class ListUtil
{
    /// <summary>The leading run of items whose key equals the first item's. A null key equals nothing.</summary>
    public static IEnumerable<TEntry> TakeSame<TEntry, TVal>(this IEnumerable<TEntry> list, Func<TEntry, TVal> testSame)
        where TVal : IComparable?
    {
        TVal? firstKey = default;
        foreach (var (index, entry) in list.Index())
        {
            var key = testSame(entry);
            if (index == 0) firstKey = key;
            else if (firstKey?.CompareTo(key) != 0) yield break;
            yield return entry;
        }
    }

    /// <summary>Whether no item is less than the one before it.</summary>
    public static bool IsSortedAscending<T>(this IEnumerable<T> list) where T : IComparable =>
        list.GetPrevAndCurrentPairs().Skip(1).All((prev, current) => prev is null || current.CompareTo(prev) >= 0);

    /// <summary>Each item with the one before it; the default value stands before the first.</summary>
    public static IEnumerable<(T? Prev, T Current)> GetPrevAndCurrentPairs<T>(this IEnumerable<T> list)
    {
        T? prev = default;
        foreach (var current in list)
        {
            yield return (prev, current);
            prev = current;
        }
    }

    /// <summary>Walks a tree in pre-order, asking for a node's children only on moving past it. Cycles never end.</summary>
    public static IEnumerable<(T Node, int Level)> DepthFirstTraversal<T>(this T root, Func<T, IEnumerable<T>?> getChildren)
    {
        var pending = new Stack<(T Node, int Level)>([(root, 0)]);
        while (pending.TryPop(out var visit))
        {
            yield return visit;
            foreach (var child in getChildren(visit.Node)?.Reverse() ?? []) pending.Push((child, visit.Level + 1));
        }
    }

    /// <summary>A view of the array that cannot be cast back to it.</summary>
    public static IEnumerable<T> List<T>(this T[] list) => list.Select(Item.S);

    public static IEnumerable<T> NonNull<T>(this T?[] list) => list.OfType<T>();
}
