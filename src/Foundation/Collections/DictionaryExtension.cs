namespace Lumeric.Foundation.Collections;

/// <summary>Copies of a dictionary and its conversions to text. A null source counts as empty.</summary>
public static class DictionaryExtension
{
    /// <summary>A shallow copy with default key equality.</summary>
    public static Dictionary<TKey, TValue> Copy<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source)
        where TKey : notnull =>
        source?.ToDictionary() ?? [];

    /// <summary>Every key of all the dictionaries; the earliest value wins.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? source, params IReadOnlyDictionary<TKey, TValue>?[]? dictionaries)
        where TKey : notnull
    {
        var merged = source.Copy();
        foreach (var dictionary in dictionaries?.NonNull() ?? [])
        {
            foreach (var (key, value) in dictionary) merged.TryAdd(key, value);
        }

        return merged;
    }

    public static Dictionary<string, object?> ToGeneric<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        source?.ToDictionary(pair => $"{pair.Key}", pair => (object?)pair.Value) ?? [];

    public static Dictionary<string, string?> ToStringVals<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        source?.ToDictionary(pair => $"{pair.Key}", pair => pair.Value?.ToString()) ?? [];

    /// <summary>The value's text, or null when the key is missing or holds null.</summary>
    public static string? TryGetString<TValue>(this IReadOnlyDictionary<string, TValue> source, string key) =>
        source.GetValueOrDefault(key)?.ToString();

    public static string ToDebugString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        "{" + string.Join(',', dictionary.Select(pair => $"{pair.Key}={pair.Value}")) + "}";
}
