/*
 * Checks the sequence helpers: three kinds of zip, products, ranges and repeats. The sequences are
 * lazy, so the tests also cover when errors appear, when callbacks run and when abandoned sources
 * are disposed.
 */
using Lumeric.Foundation.Collections;

namespace Lumeric.Foundation.Tests.Collections;

public sealed class IterToolsTests
{
    private static readonly int[] Two = [1, 2];
    private static readonly int[] Three = [5, 6, 7];

    [Fact]
    public void Zip_stops_at_the_shortest_source()
    {
        Assert.Equal([(1, 5), (2, 6)], IterTools.Zip(Two, Three));
        Assert.Equal([11, 14], IterTools.Zip(Three, Two, Three, (a, b, c) => a + b + c));
        Assert.Equal([[1, 5], [2, 6]], IterTools.Zip([Two, Three]));
    }

    [Fact]
    public void Zip_longest_fills_up_with_defaults()
    {
        // The filler is the default of the element type: null for strings, 0 for numbers.
        Assert.Equal([(1, "x"), (2, null)], IterTools.ZipLongest(Two, ["x"]));
        Assert.Equal([(1, 5, 1), (2, 6, 2), (0, 7, 0)], IterTools.ZipLongest(Two, Three, Two));
        Assert.Equal([[1, 5], [2, 6], [0, 7]], IterTools.ZipLongest([Two, Three]));
    }

    /// <summary>
    /// Whichever side is longer, two pairs come out before the difference is noticed.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void Strict_zip_yields_the_common_prefix_then_fails(int firstLength, int secondLength)
    {
        List<(int, int)> seen = [];
        // Nothing is compared yet; the exception comes only while the pairs are being read.
        var zipped = IterTools.StrictZip(IterTools.Range(firstLength), IterTools.Range(secondLength));

        var error = Assert.Throws<InvalidOperationException>(() => zipped.ForEach(seen.Add));

        Assert.Equal("The number of items is different", error.Message);
        Assert.Equal([(0, 0), (1, 1)], seen);
    }

    [Fact]
    public void No_sources_zip_without_end_except_to_the_longest()
    {
        // With no source there is none that could end, so `Take` has to bound the sequence.
        // `ZipLongest` ends when no source has items left, which here is at once.
        Assert.Equal(5, IterTools.Zip<int>().Take(5).Count());
        Assert.Equal(5, IterTools.StrictZip<int>().Take(5).Count());
        Assert.Empty(IterTools.ZipLongest<int>());
    }

    [Fact]
    public void An_abandoned_zip_releases_its_sources()
    {
        var released = "";
        IEnumerable<int> Source(char name)
        {
            try
            {
                while (true) yield return 0;
            }
            finally
            {
                // Runs when the enumerator is disposed; the loop above never ends by itself.
                released += name;
            }
        }

        // `First` reads one item and disposes the zip, which must pass that on to each source.
        _ = IterTools.Zip(Source('a'), Source('b'), Source('c')).First();
        _ = IterTools.StrictZip(Source('d'), Source('e'), Source('f')).First();
        _ = IterTools.ZipLongest([Source('g'), Source('h')]).First();

        // `Zip` and `StrictZip` release the last source first, `ZipLongest` over a list the first
        // one first.
        Assert.Equal("cba" + "fed" + "gh", released);
    }

    [Fact]
    public void Product_changes_its_last_position_fastest()
    {
        Assert.Equal([(1, 'x'), (1, 'y'), (2, 'x'), (2, 'y')], IterTools.Product(Two, "xy"));
        Assert.Equal([(1, 'x', 1), (1, 'x', 2), (2, 'x', 1), (2, 'x', 2)], IterTools.Product(Two, "x", Two));
        Assert.Equal([[1, 3, 4], [1, 3, 5], [2, 3, 4], [2, 3, 5]], IterTools.Product<int>([[1, 2], [3], [4, 5]]));
        Assert.Equal(["00", "01", "10", "11"], IterTools.Product("01", repeat: 2).Select(digits => new string(digits)));
        // One empty factor leaves no combination at all.
        Assert.Empty(IterTools.Product<int>([Two, []]));
        // A negative repeat counts as no factors, and the product of none is one empty
        // combination.
        Assert.Equal([[]], IterTools.Product(Two, repeat: -1));
    }

    [Fact]
    public void Range_and_repeat_count_lazily_without_overflow()
    {
        var calls = 0;
        var repeated = IterTools.Repeat(() => ++calls, 3);

        Assert.Equal(1, repeated.First());
        // `First` already made call 1. A new enumeration calls the function again and gives 2 to
        // 4, so results are not cached.
        Assert.Equal([2, 3, 4], repeated.ToList());
        // The end is the largest int, so counting must stop there without stepping past it.
        Assert.Equal([int.MaxValue - 1], IterTools.Range(int.MaxValue - 1, int.MaxValue));
        Assert.Empty(IterTools.Range(5, 2));
    }
}
