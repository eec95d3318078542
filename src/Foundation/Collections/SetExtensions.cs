using System.Collections;

namespace Lumeric.Foundation.Collections;

/// <summary>Bulk changes of sets, thinning of sequences, and positions in untyped sequences.</summary>
public static class SetExtensions
{
    public static void AddRange<T>(this ISet<T> set, IEnumerable<T> items) => set.UnionWith(items);

    public static void RemoveRange<T>(this ISet<T> set, IEnumerable<T> items) => set.ExceptWith(items);

    /// <summary>The union of the sequences.</summary>
    public static HashSet<T> MakeHashSet<T>(params IEnumerable<T>[] lists)
    {
        HashSet<T> union = [];
        lists.ForEach(union.UnionWith);
        return union;
    }

    public static T First<T>(this HashSet<T> set)
    {
        using var cursor = set.GetEnumerator();
        return cursor.MoveNext() ? cursor.Current : throw new InvalidOperationException("No elements.");
    }

    /// <summary>Drops each element that equals the one just before it. Nulls are never dropped.</summary>
    public static IEnumerable<T> IgnoreRepeats<T>(this IEnumerable<T> list) where T : IEquatable<T>? =>
        list.GetPrevAndCurrentPairs()
            .Where((pair, index) => index == 0 || pair.Prev is null || pair.Current?.Equals(pair.Prev) != true)
            .Select(pair => pair.Current);

    /// <summary>From each group, as many elements as the function allows for the group's first.</summary>
    public static IEnumerable<TValue> LimitGroups<TKey, TValue>(
        this IEnumerable<IGrouping<TKey, TValue>> groups, Func<TValue, int> getCountAllowed) =>
        groups.SelectMany(group => group.Take(getCountAllowed(group.First())));

    public static object? EnumerableElementAt(this IEnumerable list, int index) => list.Cast<object?>().ElementAtOrDefault(index);

    /// <summary>The position of that very object, not of an equal one; -1 when there is none.</summary>
    public static int EnumerableIndexOf(this IEnumerable list, object? obj) =>
        list.Cast<object?>().IndexOf(element => ReferenceEquals(element, obj));
}
