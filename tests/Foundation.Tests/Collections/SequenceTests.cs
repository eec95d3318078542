/*
 * Pins down the edge cases of the sequence helpers: sorting checks, thinning, padding, tree walks
 * and queries on pairs. Each test feeds a small literal sequence to a few helpers and compares the
 * whole result, so order counts as well as content. The tests share no state apart from the Light
 * enum, which exists for the exclusion attribute.
 */
using Lumeric.Foundation.Collections;

namespace Lumeric.Foundation.Tests.Collections;

public sealed class SequenceTests
{
    /// <summary>
    /// "green" does not match Green, because names are compared with their case; WithoutExclusions
    /// therefore drops Amber alone.
    /// </summary>
    [EnumEnumerableExclude(nameof(Light.Amber), "green")]
    private enum Light { Red, Amber, Green }

    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 1, 2, 2, 3 }, true)]
    [InlineData(new[] { -5, -1 }, true)] // the first item is compared with nothing
    [InlineData(new[] { 0, -1, -5 }, false)]
    [InlineData(new[] { 1, 3, 2 }, false)]
    public void Sorted_means_no_item_is_less_than_the_one_before(int[] numbers, bool expected) =>
        Assert.Equal(expected, numbers.IsSortedAscending());

    /// <summary>
    /// The size of n sets the step and its sign is ignored: -3 takes indices 0 and 3, giving "ad".
    /// Zero yields the first item alone.
    /// </summary>
    [Theory]
    [InlineData(2, "ace")]
    [InlineData(-3, "ad")]
    [InlineData(0, "a")]
    public void Every_nth_element_starts_at_the_first(int n, string expected) =>
        Assert.Equal(expected, string.Concat("abcde".EveryNthElement(n)));

    [Theory]
    [InlineData(2, "bcd")]
    [InlineData(5, "abcd")]
    [InlineData(int.MinValue, "")]
    public void Take_last_also_sees_items_appended_after_the_call(int count, string expected)
    {
        List<char> list = [.. "abc"];
        // Naming the class selects this TakeLast rather than LINQ's. The list is read when the
        // result is enumerated, so the 'd' added below counts: a count of 2 gives "cd" with the
        // leading item shifted only by that rule.
        var last = EnumerableExtension.TakeLast(list, count);
        list.Add('d');
        Assert.Equal(expected, string.Concat(last));
    }

    [Fact]
    public void Thinning_keeps_the_order()
    {
        string?[] withNulls = ["x", "x", null, null, "x"];

        Assert.Equal(["x", null, null, "x"], withNulls.IgnoreRepeats());
        Assert.Equal([2, 3], withNulls.NullIndices());
        Assert.Equal([0, 1, 0], new[] { 0, 0, 1, 1, 0 }.IgnoreRepeats());
        Assert.Equal("ab", string.Concat("abCd".TakeSame(char.IsLower)));
        // The lower-case group holds a, b and c and is cut to two, so c is lost; the group of D is
        // within the limit.
        Assert.Equal("abD", string.Concat("abDc".GroupBy(char.IsLower).LimitGroups(_ => 2)));
        Assert.Equal([Light.Red, Light.Green], Enum.GetValues<Light>().WithoutExclusions());
    }

    [Fact]
    public void Lengthening_repeats_or_pads()
    {
        Assert.Equal("ababa", string.Concat("ab".Cycle().Take(5)));
        Assert.Empty("".Cycle());
        Assert.Empty('x'.Repeat(-3));
        Assert.Equal([1, 0, 0], 1.ToEnumerable().EnsureMinLength(3));
        Assert.Equal([1, "a"], (1, "a").ToEnumerable());
    }

    [Fact]
    public void A_tree_is_walked_in_pre_order()
    {
        // The nodes b and c have no entry, so a failed lookup must count as a leaf.
        var children = new Dictionary<char, string> { ['r'] = "ab", ['a'] = "c" };

        Assert.Equal([('r', 0), ('a', 1), ('c', 2), ('b', 1)], 'r'.DepthFirstTraversal(node => children.GetOrDefault(node)));
    }

    [Fact]
    public void Safe_for_each_lets_the_action_change_the_source()
    {
        List<int> list = [1, 2, 3];
        // Removing from a List inside a plain foreach over it throws, so the helper has to walk a
        // copy.
        list.SafeForEach(item => list.Remove(item));
        Assert.Empty(list);
    }

    [Fact]
    public void Pairs_are_queried_by_their_parts_and_LINQ_stays_unambiguous()
    {
        List<(int, int)> pairs = [(3, 4), (1, 2)];

        Assert.Equal(14, pairs.Aggregate(0, (sum, a, b) => sum + a * b));
        Assert.Equal([(1, 2), (3, 4)], pairs.OrderBy((a, _) => a));
        Assert.Equal([4, 2], pairs.Unzip().Seconds);
        Assert.Equal([(1, 2)], pairs.Split((_, b) => b < 3).Matches);
        Assert.Equal(["(3, 4)0", "(1, 2)1"], pairs.Select((pair, index) => $"{pair}{index}"));
        // These names exist in LINQ too; the line also has to compile without an ambiguous call.
        // Two pairs remain, as TakeLast(5) finds no more.
        Assert.Equal(2, pairs.ToDictionary().Shuffle().TakeLast(5).Zip(pairs).Count());
    }
}
