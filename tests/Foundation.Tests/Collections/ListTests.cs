/*
 * Checks the list and array helpers: inserting, updating, finding extremes, reordering, and
 * converting between jagged and rectangular grids. Most tests pin down what happens at the edges,
 * such as bad indexes, ties and missing matches.
 */
using Lumeric.Foundation.Collections;

namespace Lumeric.Foundation.Tests.Collections;

public sealed class ListTests
{
    /// <summary>
    /// Indexes 7 and -1 lie outside the three items, and both append instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "xabc")]
    [InlineData(2, "abxc")]
    [InlineData(7, "abcx")]
    [InlineData(-1, "abcx")]
    public void Try_insert_appends_for_a_bad_index(int index, string expected)
    {
        List<char> list = [.. "abc"];
        list.TryInsert('x', index);
        Assert.Equal(expected, string.Concat(list));
    }

    /// <summary>
    /// Index 1 overwrites the 2. Index 4 lies past the end, so position 3 is first filled with 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 9, 3 })]
    [InlineData(4, new[] { 1, 2, 3, 0, 9 })]
    public void Insert_at_index_replaces_and_pads(int index, int[] expected)
    {
        List<int> list = [1, 2, 3];
        list.InsertAtIndex(index, 9);
        Assert.Equal(expected, list);
    }

    [Fact]
    public void Get_or_add_appends_numbers_too_and_finds_a_stored_zero()
    {
        List<int> numbers = [0];

        Assert.Equal(7, numbers.GetOrAdd(number => number == 7, () => 7));
        // The match equals the default of int; taking it for a miss would append 5.
        Assert.Equal(0, numbers.GetOrAdd(number => number == 0, () => 5));
        Assert.Equal([0, 7], numbers);
    }

    [Fact]
    public void Updates_touch_only_the_first_match()
    {
        List<int> list = [4, 4, 4, 5];

        Assert.True(list.RemoveFirst(number => number == 4));
        Assert.False(list.RemoveFirst(number => number == 7));
        Assert.False(list.AddOnce(5));
        // By now the list is 4, 4, 5, since one 4 was removed and 5 was not added twice. The first
        // 4 becomes 20, and 30 is appended because no 9 exists.
        list.AddOrReplace(20, number => number == 4);
        list.AddOrReplace(30, number => number == 9);

        Assert.Equal([20, 4, 5, 30], list);
        Assert.False(list.TryGetItem(number => number < 0, out _, out var visited));
        // A failed search has looked at all four items.
        Assert.Equal(4, visited);
    }

    [Fact]
    public void Extremes_keep_the_earliest_of_equals()
    {
        string[] words = ["three", "to", "of", "seven"];
        List<int> numbers = [4, 2, 9, 2];

        // "to" and "of" both have length 2, and the earlier one is returned; so is "three" before
        // "seven" below.
        Assert.Equal("to", words.MinObj(word => word.Length));
        Assert.Equal("three", words.MaxObj(word => (double)word.Length));
        Assert.Equal("three", words.MinObj(_ => float.NaN));
        Assert.Equal(0, numbers.MinObj(_ => float.MaxValue));
        Assert.Equal(2, numbers.MinIndex());
        Assert.Equal(1, numbers.MinIndex(Comparer<int>.Default));
        // Sorted, the numbers are 2, 2, 4, 9: with an even count the upper middle one is taken,
        // without averaging.
        Assert.Equal(4, numbers.Median());
        // Finding the median must not reorder the caller's list.
        Assert.Equal([4, 2, 9, 2], numbers);
    }

    [Fact]
    public void Second_last_is_the_element_before_the_last()
    {
        Assert.Equal('b', "abc".ToArray().SecondLast());
        Assert.Throws<IndexOutOfRangeException>(() => "a".ToArray().SecondLast());
    }

    /// <summary>
    /// Items at even positions come first in order, then those at odd positions backwards: "abcde"
    /// gives a, c, e, then d, b.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcd", "acdb")]
    [InlineData("abcde", "acedb")]
    public void Curve_order_goes_out_and_comes_back(string items, string expected) =>
        Assert.Equal(expected, string.Concat(items.ToArray().CurveOrder()));

    [Fact]
    public void Grids_convert_both_ways_and_must_be_rectangular()
    {
        int[][] rows = [[1, 2, 3], [4, 5, 6]];
        int[][] ragged = [[1, 2], [3]];
        var grid = rows.To2DArray();

        Assert.Equal(rows, grid.ToJaggedArray());
        // Y is the second index, so this clears the middle column: the 2 and the 5 become 0.
        grid.SetValuesAtY(1, 0);
        Assert.Equal([1, 0, 3, 4, 0, 6], grid.XYIter());
        Assert.Equal([3, 6], grid.ValuesAtY(2));
        Assert.Throws<InvalidOperationException>(ragged.To2DArray);
    }
}
