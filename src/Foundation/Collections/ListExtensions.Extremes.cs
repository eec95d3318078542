using System.Buffers;

namespace Lumeric.Foundation.Collections;

public static partial class ListExtensions
{
    /// <summary>The first element with the least score, or the default for an empty list.</summary>
    public static T? MinObj<T>(this IList<T> list, Func<T, float> distanceFunc) =>
        HighestScoring(list, element => -distanceFunc(element));

    /// <summary>The first element with the greatest score, or the default for an empty list.</summary>
    public static T? MaxObj<T>(this IList<T> list, Func<T, float> distanceFunc) => HighestScoring(list, distanceFunc);

    public static T? MaxObj<T>(this IList<T> list, Func<T, double> distanceFunc) => HighestScoring(list, distanceFunc);

    /// <summary>The least element itself, not its position; the default for an empty list.</summary>
    public static T? MinIndex<T>(this IList<T> list) where T : IComparable =>
        list.Count == 0 ? default : list.Aggregate((least, element) => element.CompareTo(least) < 0 ? element : least);

    /// <summary>The position of the first least element, or -1 for an empty list.</summary>
    public static int MinIndex<T>(this IList<T> list, IComparer<T> comparer)
    {
        if (list.Count == 0) return -1;

        var least = 0;
        for (var i = 1; i < list.Count; i++)
        {
            if (comparer.Compare(list[i], list[least]) < 0) least = i;
        }

        return least;
    }

    /// <summary>The middle element in ascending order, or the upper of two. The list keeps its order.</summary>
    public static T? Median<T>(this IList<T> list, bool sorted = false) where T : IComparable<T>
    {
        if (list.Count == 0) return default;
        if (sorted) return list[list.Count / 2];

        var scratch = ArrayPool<T>.Shared.Rent(list.Count);
        try
        {
            list.CopyTo(scratch, 0);
            Array.Sort(scratch, 0, list.Count);
            return scratch[list.Count / 2];
        }
        finally
        {
            ArrayPool<T>.Shared.Return(scratch);
        }
    }

    private static T? HighestScoring<T, TScore>(IList<T> list, Func<T, TScore> scoreOf)
        where TScore : INumber<TScore>, IMinMaxValue<TScore>
    {
        T? best = default;
        var bestScore = TScore.MinValue;
        foreach (var element in list)
        {
            var score = scoreOf(element);
            if (score > bestScore || best is null) (best, bestScore) = (element, score);
        }

        return best;
    }
}
