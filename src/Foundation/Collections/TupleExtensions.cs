/*
 * Lets callers run LINQ over pairs without naming Item1 and Item2. A predicate, key function or
 * selector goes through OnPair and then to the one-argument method of the same name, while
 * Aggregate and the ForEach methods wrap theirs inline. Where the target is a LINQ method, its
 * rules for order, laziness and empty input hold unchanged.
 */
namespace Lumeric.Foundation.Collections;

/// <summary>
/// LINQ for sequences of pairs, with functions that take the two parts as two arguments. <c>Where</c>, <c>Select</c>,
/// <c>SelectMany</c> and <c>ToDictionary</c> are not extensions, because LINQ has overloads of the same shape.
/// </summary>
public static class TupleExtensions
{
    extension<TFirst, TSecond>(IEnumerable<(TFirst, TSecond)> tuples)
    {
        public (TFirst, TSecond) First(Func<TFirst, TSecond, bool> predicate) => tuples.First(OnPair(predicate));

        // No match gives a pair of defaults, which for two ints is (0, 0) and can't be told from a
        // stored (0, 0).
        public (TFirst?, TSecond?) FirstOrDefault(Func<TFirst, TSecond, bool> predicate) =>
            tuples.FirstOrDefault(OnPair(predicate));

        public (TFirst, TSecond) Last(Func<TFirst, TSecond, bool> predicate) => tuples.Last(OnPair(predicate));

        public (TFirst?, TSecond?) LastOrDefault(Func<TFirst, TSecond, bool> predicate) =>
            tuples.LastOrDefault(OnPair(predicate));

        public (TFirst, TSecond) Single(Func<TFirst, TSecond, bool> predicate) => tuples.Single(OnPair(predicate));

        // No match gives a pair of defaults, but a second match still throws
        // InvalidOperationException.
        public (TFirst?, TSecond?) SingleOrDefault(Func<TFirst, TSecond, bool> predicate) =>
            tuples.SingleOrDefault(OnPair(predicate));

        public bool Any(Func<TFirst, TSecond, bool> predicate) => tuples.Any(OnPair(predicate));

        public bool All(Func<TFirst, TSecond, bool> predicate) => tuples.All(OnPair(predicate));

        public IEnumerable<IGrouping<TKey, (TFirst, TSecond)>> GroupBy<TKey>(Func<TFirst, TSecond, TKey> keySelector) =>
            tuples.GroupBy(OnPair(keySelector));

        public IOrderedEnumerable<(TFirst, TSecond)> OrderBy<TKey>(Func<TFirst, TSecond, TKey> keySelector) =>
            tuples.OrderBy(OnPair(keySelector));

        // Carries the total from pair to pair: seed 0 with total + first * second over (1, 2), (3,
        // 4) gives 2, then 14. An empty sequence gives the seed.
        public TResult Aggregate<TResult>(TResult seed, Func<TResult, TFirst, TSecond, TResult> func) =>
            tuples.Aggregate(seed, (total, pair) => func(total, pair.Item1, pair.Item2));

        // An empty sequence gives null if TResult can be null, and throws
        // InvalidOperationException otherwise.
        public TResult? Min<TResult>(Func<TFirst, TSecond, TResult> selector) => tuples.Min(OnPair(selector));

        public TResult? Max<TResult>(Func<TFirst, TSecond, TResult> selector) => tuples.Max(OnPair(selector));

        public void ForEach(Action<TFirst, TSecond> action) => tuples.ForEach(pair => action(pair.Item1, pair.Item2));

        /// <summary>Visits a copy, so that the action may change the source.</summary>
        public void SafeForEach(Action<TFirst, TSecond> action) => tuples.SafeForEach(pair => action(pair.Item1, pair.Item2));

        // Fills both lists in one pass, so equal indexes belong to the same pair: (1, "a"), (2,
        // "b") gives [1, 2] and ["a", "b"].
        public (List<TFirst> Firsts, List<TSecond> Seconds) Unzip()
        {
            List<TFirst> firsts = [];
            List<TSecond> seconds = [];
            foreach (var (first, second) in tuples)
            {
                firsts.Add(first);
                seconds.Add(second);
            }

            return (firsts, seconds);
        }

        public (List<(TFirst, TSecond)> Matches, List<(TFirst, TSecond)> Others) Split(Func<TFirst, TSecond, bool> predicate) =>
            tuples.Split(OnPair(predicate));
    }

    /// <summary>
    /// LINQ's own Where reads a lambda (a, b) as element and index; calling this one by its class
    /// name makes them the two parts of the pair.
    /// </summary>
    public static IEnumerable<(TFirst, TSecond)> Where<TFirst, TSecond>(
        IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, bool> predicate) =>
        tuples.Where(OnPair(predicate));

    public static IEnumerable<TResult> Select<TFirst, TSecond, TResult>(
        IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, TResult> selector) =>
        tuples.Select(OnPair(selector));

    public static IEnumerable<TResult> SelectMany<TFirst, TSecond, TResult>(
        IEnumerable<(TFirst, TSecond)> tuples, Func<TFirst, TSecond, IEnumerable<TResult>> selector) =>
        tuples.SelectMany(OnPair(selector));

    /// <summary>
    /// A repeated first part throws ArgumentException; it doesn't overwrite.
    /// </summary>
    public static Dictionary<TFirst, TSecond> ToDictionary<TFirst, TSecond>(IEnumerable<(TFirst, TSecond)> tuples)
        where TFirst : notnull =>
        tuples.ToDictionary();

    /// <summary>
    /// The result takes one tuple, so the calls above bind to the one-argument methods and not to
    /// themselves.
    /// </summary>
    private static Func<(TFirst, TSecond), TResult> OnPair<TFirst, TSecond, TResult>(Func<TFirst, TSecond, TResult> func) =>
        pair => func(pair.Item1, pair.Item2);
}
