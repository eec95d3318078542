using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Lumeric.Services.StoredMaps;

/// <summary>A dictionary that a settings file holds as two parallel arrays, so that its keys need not be texts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SerializableDictionaryBase<TKey, TValue, TStored> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty]
    private TKey[]? keys;

    [JsonProperty]
    private TStored[]? values;

    protected SerializableDictionaryBase()
    {
    }

    protected SerializableDictionaryBase(IDictionary<TKey, TValue> other) : base(other.Count) => CopyFrom(other);

    public void CopyFrom(IDictionary<TKey, TValue> other)
    {
        if (ReferenceEquals(other, this)) return;

        Clear();
        foreach (var (key, value) in other) this[key] = value;
    }

    public virtual void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = new TStored[Count];
        for (var i = 0; i < keys.Length; i++) SetValue(values, i, this[keys[i]]);
    }

    /// <summary>Arrays of unequal length load nothing. Of a repeated key, the last value counts.</summary>
    public virtual void OnAfterDeserialize()
    {
        if (keys is null || values is null || keys.Length != values.Length) return;

        Clear();
        for (var i = 0; i < keys.Length; i++) this[keys[i]] = GetValue(values, i);
        keys = null;
        values = null;
    }

    protected abstract void SetValue(TStored[] storage, int index, TValue value);

    protected abstract TValue GetValue(TStored[] storage, int index);

    [OnSerializing]
    private void Storing(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    private void Loaded(StreamingContext context) => OnAfterDeserialize();
}
