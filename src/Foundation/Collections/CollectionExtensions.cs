/*
 * Picks from lists, builds stacks and queues, reads them without failing when empty, and converts
 * between jagged and rectangular arrays. The reads rest on the Try methods of Stack and Queue, and
 * turn a failed try into a default or a factory's value. Peeks leave the item in place, while pops
 * and dequeues remove it.
 */
using System.Collections.ObjectModel;

namespace Lumeric.Foundation.Collections;

/// <summary>Conversions between collections, and reads of stacks and queues that may be empty.</summary>
public static class CollectionExtensions
{
    public static T Choice<T>(this IList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Calls the action on every item, then empties the collection.</summary>
    public static void Clear<T>(this ICollection<T> collection, Action<T> action)
    {
        // The action runs while the collection is being enumerated, so it must not add or remove
        // items. If it throws, nothing is emptied.
        collection.ForEach(action);
        collection.Clear();
    }

    /// <summary>
    /// Items are pushed in order, so the last one ends on top: 1, 2, 3 pops as 3, 2, 1.
    /// </summary>
    public static Stack<T> ToStack<T>(this IEnumerable<T> enumerable) => new(enumerable);

    public static Queue<T> ToQueue<T>(this IEnumerable<T> enumerable) => new(enumerable);

    /// <summary>
    /// For a value type an empty queue gives the same result as a stored default, such as 0.
    /// </summary>
    public static T? PeekOrDefault<T>(this Queue<T> queue) => queue.TryPeek(out var item) ? item : default;

    /// <summary>
    /// The factory runs only when the queue is empty, and its value is not enqueued.
    /// </summary>
    public static T PeekOrDefault<T>(this Queue<T> queue, Func<T> valueFactory) =>
        queue.TryPeek(out var item) ? item : valueFactory();

    public static T? PeekOrDefault<T>(this Stack<T> stack) => stack.TryPeek(out var item) ? item : default;

    public static T PeekOrDefault<T>(this Stack<T> stack, Func<T> valueFactory) =>
        stack.TryPeek(out var item) ? item : valueFactory();

    public static T? PopOrDefault<T>(this Stack<T> stack) => stack.TryPop(out var item) ? item : default;

    public static T PopOrDefault<T>(this Stack<T> stack, Func<T> valueFactory) =>
        stack.TryPop(out var item) ? item : valueFactory();

    public static T? DequeueOrDefault<T>(this Queue<T> queue) => queue.TryDequeue(out var item) ? item : default;

    public static T DequeueOrDefault<T>(this Queue<T> queue, Func<T> valueFactory) =>
        queue.TryDequeue(out var item) ? item : valueFactory();

    /// <summary>
    /// A view over the same array, so later writes to the array show through it.
    /// </summary>
    public static ReadOnlyCollection<T> AsReadOnly<T>(this T[] array) => Array.AsReadOnly(array);

    public static T[,] To2DArray<T>(this T[][] source)
    {
        // Exactly one distinct row length must exist. Lengths 3, 3 give 3 columns; 3, 2 throw, and
        // so does a source with no rows, which has no length to offer.
        if (source.Select(row => row.Length).Distinct().ToArray() is not [var columns])
        {
            throw new InvalidOperationException("The given jagged array is not rectangular");
        }

        var grid = new T[source.Length, columns];
        for (var row = 0; row < source.Length; row++)
        {
            for (var column = 0; column < columns; column++) grid[row, column] = source[row][column];
        }

        return grid;
    }

    public static T[][] ToJaggedArray<T>(this T[,] source) =>
        [.. IterTools.Range(source.GetLength(0)).Select(row => source.ValuesAtX(row).ToArray())];
}
