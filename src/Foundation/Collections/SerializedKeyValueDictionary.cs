/*
 * Holds its entries in two lists just for the trip through Json.NET: one callback copies them out
 * before writing, the other rebuilds the dictionary by position after reading.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Lumeric.Foundation.Collections;

/// <summary>A dictionary stored as two parallel lists, so that its keys need not be texts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SerializedKeyValueDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<TKey> keyData = [];

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private List<TValue> valueData = [];

    [OnSerializing]
    private void OnBeforeSerialize(StreamingContext context)
    {
        keyData = [.. Keys];
        valueData = [.. Values];
    }

    [OnDeserialized]
    private void OnAfterDeserialize(StreamingContext context)
    {
        Clear();
        // Zip stops at the shorter list, and of two equal keys the later value wins.
        foreach (var (key, value) in keyData.Zip(valueData)) this[key] = value;
    }
}
