namespace Lumeric.Foundation.Collections;

public static partial class ListExtensions
{
    /// <summary>Whether there are items and all are equal, and if so the first of them.</summary>
    public static (bool IsSame, T? Value) AllSame<T>(this IEnumerable<T> set)
    {
        var items = set as T[] ?? [.. set];
        var isSame = items.Length > 0 && items.All(item => EqualityComparer<T>.Default.Equals(item, items[0]));
        return (isSame, isSame ? items[0] : default);
    }

    /// <summary>A new list of each element's clone.</summary>
    public static IList<T> Clone<T>(this IList<T> listToClone) where T : ICloneable =>
        listToClone.Select(element => (T)element.Clone()).ToList();

    /// <summary>The items, followed by default values until there are <paramref name="len"/> of them.</summary>
    public static IEnumerable<T> EnsureMinLength<T>(this IEnumerable<T> list, int len) where T : struct
    {
        var count = 0;
        foreach (var item in list)
        {
            count++;
            yield return item;
        }

        for (; count < len; count++) yield return default;
    }

    /// <summary>The items whose position is a multiple of <paramref name="n"/>.</summary>
    public static IEnumerable<T> EveryNthElement<T>(this IEnumerable<T> list, int n) =>
        list.Where((_, index) => n == 0 ? index == 0 : index % n == 0);

    public static IEnumerable<int> NullIndices<T>(this IEnumerable<T> list) =>
        list.Index().Where(entry => entry.Item is null).Select(entry => entry.Index);

    public static (List<T> Matches, List<T> Others) SplitOnPredicate<T>(this IEnumerable<T> list, Func<T, bool> predicate) =>
        list.Split(predicate);

    /// <summary>Calls the action on the items at each position, up to the end of the shorter sequence.</summary>
    public static void ZipApply<T>(this IEnumerable<T> left, IEnumerable<T> right, Action<T, T> zipFunc) =>
        left.Zip(right).ForEach(zipFunc);
}
