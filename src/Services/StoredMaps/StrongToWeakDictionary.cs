/*
 * Maps keys to values through weak references, so an entry can outlive its value. TryGetValue
 * hides such dead entries, and Pairs and Values build on it. Add, Put and Remove also drop them
 * through CullIfNeeded, but reading never changes the map.
 */
using Lumeric.Engine.Hosting;

namespace Lumeric.Services.StoredMaps;

/// <summary>A map that doesn't keep its values alive. A value stored as null counts as alive for ever.</summary>
public sealed class StrongToWeakDictionary<TKey, TValue>(IEqualityComparer<TKey>? comparer = null)
    where TKey : notnull
    where TValue : class
{
    private readonly Dictionary<TKey, WeakReference<TValue>?> map = new(comparer);
    /// <summary>
    /// A collection of an older generation also collects generation 0, so this count rises with
    /// each collection.
    /// </summary>
    private int collectionsAtLastCull = GC.CollectionCount(0);

    private static readonly GameLocal<bool> Verbose = new();

    /// <summary>Logs each change, in the current game.</summary>
    public static bool VerboseDebug
    {
        get => Verbose.Value;
        set => Verbose.Value = value;
    }

    public List<KeyValuePair<TKey, TValue?>> Pairs
    {
        get
        {
            // The list refers to the values directly, so they stay alive for as long as the caller
            // keeps it.
            List<KeyValuePair<TKey, TValue?>> alive = [];
            foreach (var key in map.Keys)
            {
                if (TryGetValue(key, out var value)) alive.Add(new(key, value));
            }
            return alive;
        }
    }

    public List<TValue?> Values => Pairs.ConvertAll(pair => pair.Value);

    public void Add(TKey key, TValue? value)
    {
        map.Add(key, Weaken(value));
        CullIfNeeded();
    }

    public void Put(TKey key, TValue? value)
    {
        map[key] = Weaken(value);
        CullIfNeeded();
    }

    public bool Remove(TKey key)
    {
        // Culling first removes an entry whose value is already gone, so the result for its key is
        // false.
        CullIfNeeded();
        return map.Remove(key);
    }

    public bool TryGetValue(TKey key, out TValue? value)
    {
        value = null;
        // The value is null for a missing key, for a collected value and for a stored null. Only
        // the result tells them apart: it is true for the stored null.
        return map.TryGetValue(key, out var reference) && (reference is null || reference.TryGetTarget(out value));
    }

    private static WeakReference<TValue>? Weaken(TValue? value) => value is null ? null : new(value);

    private static void Trace(string message)
    {
        if (VerboseDebug) Log.Info($"{typeof(TValue).Name} StrongToWeakDict: {message}");
    }

    // Values can only have gone if the collector has run since the last look.
    private void CullIfNeeded()
    {
        var collections = GC.CollectionCount(0);
        if (collections == collectionsAtLastCull) return;

        collectionsAtLastCull = collections;
        Trace("GC has occurred. Start culling dict...");
        Trace($"count BEFORE culling: {map.Count}");
        // ToList finds all dead keys before the first one is removed, so the map doesn't change
        // under the enumeration.
        foreach (var key in map.Keys.Where(key => !TryGetValue(key, out _)).ToList()) map.Remove(key);
        Trace($"count AFTER culling: {map.Count}");
    }
}
