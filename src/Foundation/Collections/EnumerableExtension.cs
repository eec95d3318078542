using System.Collections;
using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;

namespace Lumeric.Foundation.Collections;

/// <summary>What LINQ lacks for any sequence.</summary>
public static partial class EnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var item in enumerable) action(item);
    }

    /// <summary>Visits a copy, so that the action may change the source.</summary>
    public static void SafeForEach<T>(this IEnumerable<T> enumerable, Action<T> action) => enumerable.ToArray().ForEach(action);

    public static (List<T> Matches, List<T> Others) Split<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate)
    {
        List<T> matches = [];
        List<T> others = [];
        foreach (var item in enumerable) (predicate(item) ? matches : others).Add(item);
        return (matches, others);
    }

    public static ReadOnlyCollection<T> ToReadOnlyCollection<T>(this IEnumerable<T> enumerable) => new([.. enumerable]);

    /// <summary>
    /// Fixes at the call how many items to pass over, so items appended to a collection afterwards are yielded too.
    /// Not an extension, because LINQ has a <c>TakeLast</c> of its own.
    /// </summary>
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> enumerable, int count)
    {
        var items = enumerable is ICollection<T> or ICollection ? enumerable : enumerable.ToArray();
        return items.Skip(int.CreateSaturating((long)Enumerable.Count(items) - count));
    }

    public static IEnumerable<(int Index, T Item)> Enumerate<T>(this IEnumerable<T> enumerable, int start = 0) =>
        enumerable.Select((item, index) => (start + index, item));

    /// <summary>Repeats the items without end, reading the source once. An empty source gives an empty sequence.</summary>
    public static IEnumerable<T> Cycle<T>(this IEnumerable<T> enumerable)
    {
        List<T> cache = [];
        foreach (var item in enumerable)
        {
            cache.Add(item);
            yield return item;
        }

        while (cache.Count > 0)
        {
            foreach (var item in cache) yield return item;
        }
    }

    public static IEnumerable<T> Repeat<T>(this T item, int count) => Enumerable.Repeat(item, Math.Max(count, 0));

    public static IEnumerable<T> ToEnumerable<T>(this T item) => [item];

    /// <summary>The tuple's elements. It outranks the one-item form, which would otherwise take every tuple.</summary>
    [OverloadResolutionPriority(1)]
    public static IEnumerable<object?> ToEnumerable(this ITuple tuple) => tuple.ToEnumerable<object?>();

    /// <summary>The tuple's elements, each cast when it is reached.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this ITuple tuple)
    {
        for (var i = 0; i < tuple.Length; i++) yield return (T)tuple[i]!;
    }
}
