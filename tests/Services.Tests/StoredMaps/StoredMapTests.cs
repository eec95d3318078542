/*
 * Checks that the stored dictionaries load from and save to parallel key and value arrays, and
 * that StrongToWeakDictionary does not keep its values alive.
 */
using System.Runtime.CompilerServices;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.StoredMaps;
using Newtonsoft.Json;

namespace Lumeric.Services.Tests.StoredMaps;

public sealed class StoredMapTests
{
    /// <summary>
    /// A repeated key keeps its first position but takes the last value. Arrays of unequal length,
    /// or a missing one, give an empty dictionary instead of an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "keys": ["a", "b", "a"], "values": [1, 2, 3] }""", "[a, 3] [b, 2]")]
    [InlineData("""{ "keys": ["a", "b", "c"], "values": [1, 2] }""", "")]
    [InlineData("""{ "keys": ["a"] }""", "")]
    public void Parallel_arrays_become_a_dictionary(string json, string expected) =>
        Assert.Equal(expected, string.Join(' ', JsonConvert.DeserializeObject<SerializableDictionary<string, int>>(json)!));

    [Fact]
    public void Wrapped_values_survive_a_round_trip()
    {
        var stored = new SerializableDictionary<int, int[], SerializableDictionary.Storage<int[]>> { [7] = [1, 2] };

        var json = JsonConvert.SerializeObject(stored);

        Assert.Equal("""{"keys":[7],"values":[{"data":[1,2]}]}""", json);
        Assert.Equal(stored, JsonConvert.DeserializeObject(json, stored.GetType()));
    }

    [Fact]
    public void A_placement_from_a_file_is_found_by_its_name()
    {
        var ids = JsonConvert.DeserializeObject<Dictionary_AdPlacement_AdId>(
            """{ "keys": [{ "Name": "Pause" }], "values": [{ "AndroidId": " unit ", "IosId": "other" }] }""")!;

        // The placement is looked up by name, not by instance, and the blanks around the id are
        // trimmed.
        Assert.Equal("unit", ids[AdPlacement.PlacementWithName("Pause")].Id);
    }

    [Fact]
    public void The_weak_dictionary_lets_its_values_go()
    {
        var map = new StrongToWeakDictionary<string, object>();
        var kept = new object();
        map.Add("kept", kept);
        // A stored null is a real entry and must survive the collection, unlike a value that has
        // been collected.
        map.Add("null", null);
        AddGarbage(map);

        GC.Collect();

        Assert.Equal([kept, null], map.Values);
        Assert.False(map.Remove("garbage"));
    }

    /// <summary>
    /// The object is created in a method that is not inlined, so no local in the test's own frame
    /// can keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddGarbage(StrongToWeakDictionary<string, object> map) => map.Put("garbage", new object());
}
