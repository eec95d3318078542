/*
 * Gives the two-array base its concrete forms, which differ only in what an element of the value
 * array is. The base calls SetValue for each entry while saving and GetValue while loading, so the
 * two must mirror each other. One form puts the value straight into the array, the other into the
 * data field of a Storage object.
 */
namespace Lumeric.Services.StoredMaps;

/// <summary>Stores its values as they are.</summary>
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> other) : base(other)
    {
    }

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];
}

/// <summary>Stores each value inside a wrapper record.</summary>
public class SerializableDictionary<TKey, TValue, TStorage> : SerializableDictionaryBase<TKey, TValue, TStorage>
    where TKey : notnull
    where TStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary()
    {
    }

    public SerializableDictionary(IDictionary<TKey, TValue> other) : base(other)
    {
    }

    /// <summary>
    /// A new array of a class type holds only nulls, so each slot needs its own wrapper before a
    /// value can go in.
    /// </summary>
    protected override void SetValue(TStorage[] storage, int index, TValue value) => storage[index] = new() { data = value };

    protected override TValue GetValue(TStorage[] storage, int index) => storage[index].data;
}

public static class SerializableDictionary
{
    public class Storage<T>
    {
        public T data = default!;
    }
}

public sealed class StringStringSerializableDictionary : SerializableDictionary<string, string>;
