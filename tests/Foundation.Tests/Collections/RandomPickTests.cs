/*
 * Checks the helpers that shuffle, choose and pick at random. Where the outcome varies, a test
 * sorts the result or counts many draws, so that chance does not decide whether it passes. Each
 * test opens a HeadlessHost before it draws. AssertShares serves the weighted and unweighted
 * choices alike: it repeats a choice, counts the letters a, b and c, and compares their shares
 * with the expected ones.
 */
using Lumeric.Foundation.Collections;

namespace Lumeric.Foundation.Tests.Collections;

public sealed class RandomPickTests
{
    /// <summary>
    /// At a share of 1/3, the standard deviation over 3000 draws is about 0.009, so the tolerance
    /// of 0.04 in AssertShares lies beyond four deviations. Fewer draws would need a wider
    /// tolerance.
    /// </summary>
    private const int Draws = 3000;

    [Fact]
    public void A_shuffle_keeps_the_items_and_draws_a_new_order_each_time()
    {
        using var host = new HeadlessHost();
        var shuffled = IterTools.Range(30).ShuffleSource();

        // Enumerating one source twice must shuffle twice; with 30 items, two equal orders are
        // practically impossible.
        Assert.NotEqual(shuffled.ToList(), shuffled.ToList());
        Assert.Equal(IterTools.Range(30), shuffled.Order());
    }

    [Fact]
    public void Choices_follow_their_weights()
    {
        using var host = new HeadlessHost();

        AssertShares([1 / 3f, 0, 2 / 3f], () => "abc".Choice([1, 0, 2]));
        AssertShares([0.25f, 0, 0.75f], () => "abc".Choice([0.5f, 0f, 1.5f]));
        AssertShares([1 / 3f, 1 / 3f, 1 / 3f], () => "abc".PickRandom());
        AssertShares([1 / 3f, 1 / 3f, 1 / 3f], () => "abc".ToList().RandomElement());
    }

    [Fact]
    public void A_draw_that_equals_the_sum_chooses_the_last_item_with_a_weight()
    {
        using var host = new HeadlessHost();

        // With the smallest float as the sum, every second draw rounds to the sum itself.
        AssertShares([0, 1, 0], () => "abc".Choice([0f, float.Epsilon, 0f]));
    }

    [Theory]
    [InlineData(new[] { 0, 0 }, "Sequence contains no matching element")]
    [InlineData(new[] { 0, 0, 5 }, "The number of items is different")]
    public void Weights_that_choose_nothing_are_an_error(int[] weights, string message)
    {
        using var host = new HeadlessHost();

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => "ab".Choice(weights)).Message);
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => "ab".Choice(weights.Select(w => (float)w))).Message);
    }

    [Fact]
    public void Picks_come_from_distinct_positions_and_only_defaults_fill_up()
    {
        using var host = new HeadlessHost();
        List<int> items = [1, 2, 3];

        Assert.Equal(items, items.PickRandom(10).Order());
        Assert.Equal(items, items.GetListRandom(3).Order());
        Assert.Equal([1, 2, 3, 9, 9], items.PickRandomOrDefault(count: 5, defaultValue: 9).Order());
        Assert.Equal("none", Array.Empty<string>().PickRandomOrDefault("none"));
        Assert.Equal([7, 7, 7], ListExtension.GetRandomListInt(3, 7, 7));
        // Asking for more than the list holds is an error here, whereas PickRandom(10) above stops
        // at the three items.
        Assert.Throws<ArgumentOutOfRangeException>(() => items.GetListRandom(4));
    }

    private static void AssertShares(float[] expected, Func<char> choose)
    {
        var chosen = IterTools.Repeat(choose, Draws).ToList();
        foreach (var (letter, share) in "abc".Zip(expected))
        {
            // A share of 0 gets no tolerance, so a single draw of a weightless letter fails the
            // test.
            Assert.Equal(share, chosen.Count(item => item == letter) / (float)Draws, tolerance: share == 0 ? 0 : 0.04f);
        }
    }
}
