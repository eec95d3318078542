/*
 * Walks several sources in step and differs by what happens when they end at different times:
 * stop, throw or fill up. The two- and three-source Zip forms hand over to LINQ, while the rest go
 * through ZipWhile. In each round ZipWhile advances every cursor, passes the outcomes to one of
 * three rules, and either ends or builds a result. A rule gets one flag per source, in source
 * order, true where that source still had an item.
 */
namespace Lumeric.Foundation.Collections;

/// <summary>Lazy zips, products and ranges. They are not extensions, because LINQ has a <c>Zip</c> of its own.</summary>
public static partial class IterTools
{
    private const string DifferentLengths = "The number of items is different";

    /// <summary>Walks the sources side by side, up to the end of the shortest.</summary>
    public static IEnumerable<TResult> Zip<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        first.Zip(second, resultSelector);

    /// <summary>
    /// LINQ's three-source zip yields only tuples, so the selector is applied in a second step.
    /// </summary>
    public static IEnumerable<TResult> Zip<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector) =>
        first.Zip(second, third).Select(items => resultSelector(items.First, items.Second, items.Third));

    public static IEnumerable<(TFirst, TSecond)> Zip<TFirst, TSecond>(IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        first.Zip(second);

    public static IEnumerable<(TFirst, TSecond, TThird)> Zip<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        first.Zip(second, third);

    /// <summary>Never ends for no sources at all, since none of them runs out.</summary>
    public static IEnumerable<T[]> Zip<T>(params IEnumerable<T>[] enumerables) => ZipWhile(enumerables, AllHaveItems);

    /// <summary>Walks the sources side by side, and throws on reaching the end of some of them only.</summary>
    public static IEnumerable<TResult> StrictZip<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst, TSecond, TResult> resultSelector) =>
        ZipWhile(first, second, resultSelector, AllOrNoneHaveItems);

    /// <summary>
    /// A length mismatch shows only when iteration reaches it, so the results before that point
    /// have already been handed out.
    /// </summary>
    public static IEnumerable<TResult> StrictZip<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector) =>
        ZipWhile(first, second, third, resultSelector, AllOrNoneHaveItems);

    public static IEnumerable<(TFirst, TSecond)> StrictZip<TFirst, TSecond>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        StrictZip(first, second, ValueTuple.Create);

    public static IEnumerable<(TFirst, TSecond, TThird)> StrictZip<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        StrictZip(first, second, third, ValueTuple.Create);

    /// <summary>Never ends for no sources at all, since none of them runs out.</summary>
    public static IEnumerable<T[]> StrictZip<T>(params IEnumerable<T>[] enumerables) =>
        ZipWhile(enumerables, AllOrNoneHaveItems);

    /// <summary>Walks the sources side by side to the end of the longest; default values stand in for missing items.</summary>
    public static IEnumerable<TResult> ZipLongest<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, Func<TFirst?, TSecond?, TResult> resultSelector) =>
        ZipWhile(first, second, resultSelector, AnyHasItem);

    public static IEnumerable<TResult> ZipLongest<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst?, TSecond?, TThird?, TResult> resultSelector) =>
        ZipWhile(first, second, third, resultSelector, AnyHasItem);

    /// <summary>
    /// For value types a missing item is the plain default and not null: a missing int reads as 0,
    /// just like a real 0.
    /// </summary>
    public static IEnumerable<(TFirst?, TSecond?)> ZipLongest<TFirst, TSecond>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second) =>
        ZipLongest(first, second, (a, b) => (a, b));

    public static IEnumerable<(TFirst?, TSecond?, TThird?)> ZipLongest<TFirst, TSecond, TThird>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third) =>
        ZipLongest(first, second, third, (a, b, c) => (a, b, c));

    /// <summary>
    /// The explicit type argument makes the arrays' elements nullable, since shorter sources leave
    /// defaults in them.
    /// </summary>
    public static IEnumerable<T?[]> ZipLongest<T>(params IEnumerable<T>[] enumerables) => ZipWhile<T?>(enumerables, AnyHasItem);

    /// <summary>
    /// True for an empty array as well, which is why a zip of no sources keeps yielding empty
    /// arrays.
    /// </summary>
    private static bool AllHaveItems(bool[] advanced) => advanced.All(Item.IsTrue);

    /// <summary>
    /// False for an empty array, so ZipLongest over no sources ends at once.
    /// </summary>
    private static bool AnyHasItem(bool[] advanced) => advanced.Any(Item.IsTrue);

    /// <summary>
    /// The order of the tests matters. All true goes on; otherwise a single true means some sources
    /// ended early, and this throws; all false is a common end and returns false.
    /// </summary>
    private static bool AllOrNoneHaveItems(bool[] advanced) =>
        AllHaveItems(advanced) || (AnyHasItem(advanced) ? throw new InvalidOperationException(DifferentLengths) : false);

    /// <summary>
    /// As an iterator, it opens the sources on the first step of the iteration and not at the call.
    /// Each new iteration opens them again.
    /// </summary>
    private static IEnumerable<TResult> ZipWhile<TFirst, TSecond, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second,
        Func<TFirst, TSecond, TResult> resultSelector, Predicate<bool[]> goesOn)
    {
        // The using declarations dispose of the cursors at the end, on an exception, and when a
        // caller's foreach leaves early.
        using var a = first.GetEnumerator();
        using var b = second.GetEnumerator();
        while (true)
        {
            // Both cursors move in every round, even if the first has ended. Stopping at the first
            // false would hide a longer second source from the strict rule. A cursor that has
            // ended is moved again in later rounds of ZipLongest and has to keep returning false.
            bool[] advanced = [a.MoveNext(), b.MoveNext()];
            if (!goesOn(advanced)) yield break;
            yield return resultSelector(GetCurrentOrDefault(a, advanced[0]), GetCurrentOrDefault(b, advanced[1]));
        }
    }

    private static IEnumerable<TResult> ZipWhile<TFirst, TSecond, TThird, TResult>(
        IEnumerable<TFirst> first, IEnumerable<TSecond> second, IEnumerable<TThird> third,
        Func<TFirst, TSecond, TThird, TResult> resultSelector, Predicate<bool[]> goesOn)
    {
        using var a = first.GetEnumerator();
        using var b = second.GetEnumerator();
        using var c = third.GetEnumerator();
        while (true)
        {
            // With lengths 1, 2 and 2, the second round gives false, true, true: the strict rule
            // throws, while ZipLongest yields a default beside two items.
            bool[] advanced = [a.MoveNext(), b.MoveNext(), c.MoveNext()];
            if (!goesOn(advanced)) yield break;
            yield return resultSelector(
                GetCurrentOrDefault(a, advanced[0]), GetCurrentOrDefault(b, advanced[1]), GetCurrentOrDefault(c, advanced[2]));
        }
    }

    private static IEnumerable<T[]> ZipWhile<T>(IEnumerable<T>[] enumerables, Predicate<bool[]> goesOn)
    {
        // Declared outside the try so that the finally block can reach the cursors opened so far,
        // even when opening a later source throws.
        List<IEnumerator<T>> cursors = [];
        try
        {
            foreach (var enumerable in enumerables) cursors.Add(enumerable.GetEnumerator());
            while (true)
            {
                // The array fixes the outcomes of one round. A lazy query here would move the
                // cursors again each time a rule or the zip below read it.
                bool[] advanced = [.. cursors.Select(cursor => cursor.MoveNext())];
                if (!goesOn(advanced)) yield break;
                // Each round yields a new array, so callers may keep or change the ones they have
                // received.
                yield return [.. cursors.Zip(advanced, GetCurrentOrDefault)];
            }
        }
        finally
        {
            // Also runs when the caller stops early, because disposing of the iterator enters this
            // block.
            cursors.ForEach(cursor => cursor.Dispose());
        }
    }

    // Only ZipLongest gets as far as a missing item, and its signatures say that items may be null.
    private static T GetCurrentOrDefault<T>(IEnumerator<T> enumerator, bool hasValue) => hasValue ? enumerator.Current : default!;
}
