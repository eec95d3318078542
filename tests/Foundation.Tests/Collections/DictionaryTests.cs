/*
 * Checks the dictionary helpers: adding on demand, also with asynchronous factories, merging, and
 * the JSON form of a dictionary kept as two lists.
 */
using Lumeric.Foundation.Collections;
using Newtonsoft.Json;

namespace Lumeric.Foundation.Tests.Collections;

public sealed class DictionaryTests
{
    [Fact]
    public void Get_or_add_creates_a_value_once()
    {
        Dictionary<string, List<int>> lists = [];

        // Identity is compared, so the second call must return the stored list and not an equal
        // new one.
        Assert.Same(lists.GetOrAdd("key", () => new()), lists.GetOrAdd("key", () => []));
    }

    [Fact]
    public void Of_two_overlapping_adds_the_first_to_finish_wins()
    {
        using var host = new HeadlessHost();
        Dictionary<string, int> numbers = [];
        var slow = new TaskCompletionSource<int>();

        // This factory stays pending until `SetResult`, so the second call also finds the key
        // missing and stores 1 first.
        var late = numbers.GetOrAdd("key", () => slow.Task);
        var early = numbers.GetOrAdd("key", () => Task.FromResult(1));
        slow.SetResult(2);
        host.Step();

        Assert.Equal(1, early.Result);
        // The late add meets an existing key and fails instead of overwriting it; its task carries
        // the exception.
        Assert.IsType<ArgumentException>(late.Exception?.InnerException);
        Assert.Equal(1, numbers["key"]);
    }

    [Fact]
    public void Merge_lets_the_earliest_value_win_and_changes_no_input()
    {
        var first = new Dictionary<char, int> { ['a'] = 1 };
        var second = new Dictionary<char, int> { ['a'] = 2, ['b'] = 2 };
        var third = new Dictionary<char, int> { ['b'] = 3, ['c'] = 3 };

        // "a" comes from the first, "b" from the second and "c" from the third; the null among
        // them is skipped.
        Assert.Equal("{a=1,b=2,c=3}", first.Merge(second, null, third).ToDebugString());
        Assert.Single(first);
    }

    /// <summary>
    /// A key without a value is dropped, as "b" is in the second case. For a repeated key the last
    /// value wins, so "a" ends with 2.
    /// </summary>
    [Theory]
    [InlineData("""{"keyData":["a","b"],"valueData":[1,2]}""", """{"keyData":["a","b"],"valueData":[1,2]}""")]
    [InlineData("""{"keyData":["a","b"],"valueData":[1]}""", """{"keyData":["a"],"valueData":[1]}""")]
    [InlineData("""{"keyData":["a","a"],"valueData":[1,2]}""", """{"keyData":["a"],"valueData":[2]}""")]
    public void A_serialised_dictionary_pairs_its_two_lists_by_position(string stored, string storedAgain) =>
        Assert.Equal(storedAgain, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<Scores>(stored)));

    private sealed class Scores : SerializedKeyValueDictionary<string, int>;
}
