/*
 * Converts between the framework's read-only KeyValuePair and a class whose key and value can be
 * set and written as JSON. Single pairs convert through the constructor and ToKeyValuePair, and
 * the extension methods apply the same two conversions to whole sequences.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Lumeric.Services.StoredMaps;

/// <summary>A changeable key-value pair for settings files.</summary>
[method: JsonConstructor]
public class SerializableKeyValuePair<TKey, TValue>(TKey key, TValue value)
{
    public SerializableKeyValuePair(KeyValuePair<TKey, TValue> pair) : this(pair.Key, pair.Value)
    {
    }

    public TKey Key { get; set; } = key;

    public TValue Value { get; set; } = value;

    public static SerializableKeyValuePair<TKey, TValue> FromKeyValuePair(KeyValuePair<TKey, TValue> pair) => new(pair);

    /// <summary>
    /// The result is a snapshot: setting Key or Value later doesn't change it.
    /// </summary>
    public KeyValuePair<TKey, TValue> ToKeyValuePair() => new(Key, Value);
}

public sealed class StringStringKeyValuePair(string key, string value) : SerializableKeyValuePair<string, string>(key, value);

/// <summary>Lazy conversions of pair sequences. A null sequence stays null.</summary>
public static class SerializableKeyValuePairExtension
{
    public static SerializableKeyValuePair<TKey, TValue> ToSerializableKeyValuePair<TKey, TValue>(
        this KeyValuePair<TKey, TValue> pair) => new(pair);

    /// <summary>
    /// The attribute tells the compiler that a sequence which isn't null gives a result which isn't
    /// null. The conversion runs anew on each enumeration and makes new objects, so changes made to
    /// them in one pass are lost in the next unless the caller keeps a list.
    /// </summary>
    [return: NotNullIfNotNull(nameof(pairs))]
    public static IEnumerable<SerializableKeyValuePair<TKey, TValue>>? ToSerializableKeyValuePairs<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>>? pairs) => pairs?.Select(ToSerializableKeyValuePair);

    [return: NotNullIfNotNull(nameof(pairs))]
    public static IEnumerable<KeyValuePair<TKey, TValue>>? ToKeyValuePairs<TKey, TValue>(
        this IEnumerable<SerializableKeyValuePair<TKey, TValue>>? pairs) => pairs?.Select(pair => pair.ToKeyValuePair());

    [return: NotNullIfNotNull(nameof(pairs))]
    public static IEnumerable<TKey>? Keys<TKey, TValue>(this IEnumerable<SerializableKeyValuePair<TKey, TValue>>? pairs) =>
        pairs?.Select(pair => pair.Key);

    [return: NotNullIfNotNull(nameof(pairs))]
    public static IEnumerable<TValue>? Values<TKey, TValue>(this IEnumerable<SerializableKeyValuePair<TKey, TValue>>? pairs) =>
        pairs?.Select(pair => pair.Value);
}
