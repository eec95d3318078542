using Newtonsoft.Json;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>One registry entry: the name code asks for, the provider's name for it, and the default as text.</summary>
[method: JsonConstructor]
public sealed class RemoteConfig(string key, AdId? mapping, AdId? defaultValue)
{
    public readonly string key = key;
    public readonly AdId mapping = mapping ?? AdId.Empty;
    public readonly AdId defaultValue = defaultValue ?? AdId.Empty;

    public RemoteConfig(string key, string mapping, string defaultValue)
        : this(key, new AdId(mapping, mapping), new AdId(defaultValue, defaultValue))
    {
    }
}
