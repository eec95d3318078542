using Lumeric.Engine.Preferences;
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.UserData;

/// <summary>
/// Keeps the records in the device's preference store. Every operation has completed when it returns, except that a write
/// reaches the disk on the store's worker at the end of the frame; pause and quit wait for it.
/// </summary>
public sealed class HandleLocalUserDataServices(ILogService logService, PreferenceStore preferences)
    : BaseHandleUserDataServices(logService)
{
    protected override Task SaveJsons(params (string Key, string Json)[] values)
    {
        foreach (var (key, json) in values) preferences.SetString(key, json);
        preferences.SaveSoon();
        return Task.CompletedTask;
    }

    protected override Task<StoredValue[]> LoadJsons(params string[] keys) => Task.FromResult(Array.ConvertAll(keys, Stored));

    protected override Task<string> LoadLastGoodJson(string key) => Task.FromResult(preferences.RecallLastGood(key));

    private StoredValue Stored(string key) =>
        preferences.GetOther(key) is { } other ? new(other.Json, other.Kind) : new(preferences.GetString(key));
}
