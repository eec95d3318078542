namespace Lumeric.Foundation.Collections;

public static partial class EnumerableExtension
{
    /// <summary>A new order on every iteration. Not an extension, because LINQ has an unseeded <c>Shuffle</c>.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> enumerable) => enumerable.OrderBy(_ => Rng.NewGuid());

    /// <summary>At most <paramref name="count"/> items from distinct positions, picked anew on every iteration.</summary>
    public static IEnumerable<T> Sample<T>(this IEnumerable<T> enumerable, int count) => Shuffle(enumerable).Take(count);

    public static T Choice<T>(this IEnumerable<T> enumerable) => Shuffle(enumerable).First();

    /// <summary>One item, with a chance proportional to the weight at its position.</summary>
    public static T Choice<T>(this IEnumerable<T> enumerable, IEnumerable<int> weights)
    {
        var allWeights = weights as ICollection<int> ?? [.. weights];
        var sumWeight = Rng.Range(0, allWeights.Sum());
        return IterTools.StrictZip(enumerable, allWeights).First((_, weight) => (sumWeight -= weight) < 0).Item1;
    }

    /// <summary>One item, with a chance proportional to the weight at its position.</summary>
    public static T Choice<T>(this IEnumerable<T> enumerable, IEnumerable<float> weights)
    {
        var allWeights = weights as ICollection<float> ?? [.. weights];
        var sumWeight = Rng.Range(0f, allWeights.Sum());
        List<(T Item, float Weight)> passed = [];
        foreach (var (item, weight) in IterTools.StrictZip(enumerable, allWeights))
        {
            sumWeight -= weight;
            if (sumWeight < 0) return item;
            passed.Add((item, weight));
        }

        // The draw can equal the sum, and rounding can leave a remainder: both belong to the last slice.
        return passed.Last((_, weight) => weight > 0).Item1;
    }
}
