/*
 * Builds combinations of items from several sources, along with counting and repetition helpers.
 * The typed products rest on the two-source form, which reads its second source again for each
 * item of the first, so that source must allow repeated enumeration. The array form copies its
 * sources instead and steps through index positions. Sequences are produced on iteration, but the
 * repeat that takes an action runs at once.
 */
namespace Lumeric.Foundation.Collections;

public static partial class IterTools
{
    /// <summary>Every combination of one item from each source; the last source changes fastest.</summary>
    public static IEnumerable<TResult> Product<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        first.SelectMany(_ => second, resultSelector);

    /// <summary>
    /// Pairs are built first and then crossed with the third source, which keeps the last source
    /// fastest and reads it once per pair.
    /// </summary>
    public static IEnumerable<TResult> Product<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector) =>
        Product(Product(first, second), third, (pair, last) => resultSelector(pair.Item1, pair.Item2, last));

    public static IEnumerable<(TFirst, TSecond)> Product<TFirst, TSecond>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        Product(first, second, ValueTuple.Create);

    public static IEnumerable<(TFirst, TSecond, TThird)> Product<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        Product(first, second, third, ValueTuple.Create);

    /// <summary>Reads every source in full before the first combination. No sources give one empty combination.</summary>
    public static IEnumerable<T[]> Product<T>(params IEnumerable<T>[] enumerables)
    {
        // Copies allow access by index and let a source that can be read only once take part in
        // many combinations.
        var snapshots = Array.ConvertAll(enumerables, enumerable => enumerable.ToArray());
        // One empty source leaves no combinations at all, and index 0 below would be out of its
        // range.
        if (snapshots.Any(snapshot => snapshot.Length == 0)) yield break;

        // Holds one index per source, all starting at 0, which is the first combination.
        var odometer = new int[snapshots.Length];
        int position;
        do
        {
            yield return [.. snapshots.Zip(odometer, (snapshot, index) => snapshot[index])];

            // Advances the last index and carries to the left when one wraps. With lengths 2 and
            // 3, indices 0, 2 become 1, 0; after 1, 2 both wrap, position reaches -1 and the loop
            // ends. With no sources position starts at -1, so the single empty array is the only
            // result.
            position = odometer.Length - 1;
            while (position >= 0 && ++odometer[position] == snapshots[position].Length) odometer[position--] = 0;
        }
        while (position >= 0);
    }

    /// <summary>Every array of length <paramref name="repeat"/> over the source's items.</summary>
    public static IEnumerable<T[]> Product<T>(IEnumerable<T> enumerable, int repeat) =>
        Product(enumerable.Repeat(repeat).ToArray());

    public static IEnumerable<int> Range(int stop) => Range(0, stop);

    /// <summary>Counts from <paramref name="start"/> up to, but not including, <paramref name="stop"/>.</summary>
    public static IEnumerable<int> Range(int start, int stop)
    {
        // A stop at or below the start yields nothing.
        for (var value = start; value < stop; value++) yield return value;
    }

    /// <summary>
    /// The factory runs as each item is reached, and again on a second iteration, so two passes can
    /// give different items.
    /// </summary>
    public static IEnumerable<T> Repeat<T>(Func<T> itemFactory, int count) => Range(count).Select(_ => itemFactory());

    public static void Repeat(Action action, int count)
    {
        for (var i = 0; i < count; i++) action();
    }
}
