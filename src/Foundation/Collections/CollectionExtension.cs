namespace Lumeric.Foundation.Collections;

/// <summary>Conditional adds, containment of several values, and access by an index that may be out of range.</summary>
public static class CollectionExtension
{
    public static bool AddNotNull<T>(this ICollection<T> collection, T? element)
    {
        if (element is null) return false;
        collection.Add(element);
        return true;
    }

    public static bool AddUnique<T>(this ICollection<T> col, T item)
    {
        if (col.Contains(item)) return false;
        col.Add(item);
        return true;
    }

    public static bool ContainsAll<T>(this ICollection<T> source, IEnumerable<T> values) => values.All(source.Contains);

    public static bool ContainsAny<T>(this ICollection<T> source, IEnumerable<T> values) => values.Any(source.Contains);

    public static bool HasIndex<T>(this ICollection<T> list, int index) => index >= 0 && index < list.Count;

    public static T? IndexOrDefault<T>(this ICollection<T> list, int index) => list.ElementAtOrDefault(index);

    public static T IndexOrDefault<T>(this ICollection<T> list, int index, T defaultVal) =>
        list.HasIndex(index) ? list.ElementAt(index) : defaultVal;

    /// <summary>Replaces the element at the index, first padding a shorter list with default values. Nothing shifts.</summary>
    public static void InsertAtIndex<T>(this IList<T?> list, int index, T val)
    {
        while (list.Count <= index) list.Add(default);
        list[index] = val;
    }
}
