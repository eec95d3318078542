namespace Lumeric.Foundation.Collections;

/// <summary>Fills a dictionary on first use of a key.</summary>
public static class DictionaryExtensions
{
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> valueFunc)
    {
        if (!dictionary.ContainsKey(key)) dictionary.Add(key, valueFunc());
        return dictionary[key];
    }

    /// <summary>Reserves nothing while it waits: of two overlapping calls for one key, the later to finish fails.</summary>
    /// <remarks>The factory has a type parameter of its own so that <c>() => new()</c> fits only the plain form.</remarks>
    public static async Task<TValue> GetOrAdd<TKey, TValue, TCreated>(
        this IDictionary<TKey, TValue> dictionary, TKey key, Func<Task<TCreated>> valueFunc)
        where TCreated : TValue
    {
        if (!dictionary.ContainsKey(key)) dictionary.Add(key, await valueFunc());
        return dictionary[key];
    }
}
