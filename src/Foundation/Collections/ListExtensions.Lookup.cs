using System.Collections;

namespace Lumeric.Foundation.Collections;

/// <summary>Visiting, finding and updating elements; extremes; sequences derived from another.</summary>
public static partial class ListExtensions
{
    public static void ForEach<T>(this IList<T> list, Action<T> action) => EnumerableExtension.ForEach(list, action);

    public static void ForEachIndex<T>(this IList<T> list, Action<T, int> handler)
    {
        foreach (var (index, element) in list.Index()) handler(element, index);
    }

    /// <summary>The position of the first match, or -1.</summary>
    public static int FirstIndex<T>(this IList<T> list, Func<T, bool> func) => list.IndexOf(test: func);

    /// <summary>The position of the first match, or -1.</summary>
    public static int IndexOf<T>(this IEnumerable<T> list, Func<T, bool> test) =>
        list.TryGetItem(test, out _, out var index) ? index : -1;

    public static int Count(this IEnumerable source) =>
        source is ICollection collection ? collection.Count : Enumerable.Count(source.Cast<object>());

    public static T? GetAtIndexOrDefault<T>(this IList<T> list, int index) => list.ElementAtOrDefault(index);

    /// <summary>Draws an element with the caller's own generator.</summary>
    public static T Random<T>(this IList<T> list, Random random) => list[random.Next(0, list.Count)];

    public static bool AddOnce<T>(this IList<T> list, T entry) => list.AddUnique(entry);

    public static void AddOrReplace<T>(this IList<T> list, T item, Func<T, bool> matcher)
    {
        var index = list.FirstIndex(matcher);
        if (index < 0) list.Add(item);
        else list[index] = item;
    }

    public static bool RemoveFirst<T>(this IList<T> list, Func<T, bool> matcher)
    {
        var index = list.FirstIndex(matcher);
        if (index >= 0) list.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>The first match, or else a new element, which is appended. A match that is null counts as none.</summary>
    public static T GetOrAdd<T>(this IList<T> list, Func<T, bool> match, Func<T> create)
    {
        if (list.TryGetItem(match, out var found, out _) && found is not null) return found;

        var created = create();
        list.Add(created);
        return created;
    }

    public static T GetOrAdd<T>(this IList<T> list, Func<T, bool> match) where T : new() => list.GetOrAdd(match, () => new T());

    /// <summary>The stored value, or the default when the key is missing or null.</summary>
    public static T? GetOrDefault<TKey, T>(this IDictionary<TKey, T> dictionary, TKey? key) =>
        key is not null && dictionary.TryGetValue(key, out var value) ? value : default;

    public static void AddNonNull<T>(this ISet<T> set, T? val) => set.AddNotNull(val);

    public static void AddNonNullKey<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey? key, TValue val)
    {
        if (key is not null) dict.Add(key, val);
    }

    public static T? FirstOfTypeOrDefault<TElement, T>(this IList<TElement> list) where T : TElement =>
        list.OfType<T>().FirstOrDefault();

    /// <summary>The run-time type of each item.</summary>
    public static IEnumerable<Type> Types<T>(this IEnumerable<T> set) where T : notnull => set.Select(item => item.GetType());
}
