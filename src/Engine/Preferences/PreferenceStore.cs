using System.Text.Json.Nodes;

namespace Lumeric.Engine.Preferences;

/// <summary>
/// Texts and numbers by key that outlast the process. They reach the disk on <see cref="Save"/>, pause and quit.
/// </summary>
public sealed class PreferenceStore(string directory) : IDisposable
{
    /// <summary>The file in the data folder; a write goes through one with <see cref="WritingSuffix"/> added.</summary>
    public const string FileName = "prefs.json";

    public const string WritingSuffix = ".tmp";

    private readonly PreferenceFile file = new(directory);
    private JsonObject values = [];
    private bool isDirty;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>A write that fails is logged, leaves the old file, and is tried again by the next call.</summary>
    public void Save()
    {
        if (isDirty) isDirty = !file.TryWrite(values);
    }

    public void Dispose() => file.Dispose();

    internal void Load() => values = file.Read();

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue<T>(out var typed) ? typed : fallback;

    private void Set(string key, JsonNode? value)
    {
        if (JsonNode.DeepEquals(values[key], value)) return;
        values[key] = value;
        isDirty = true;
    }
}
