using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.UserData;

/// <summary>Keeps the records in the device's preference store. Every operation has completed when it returns.</summary>
public sealed class HandleLocalUserDataServices(ILogService logService) : BaseHandleUserDataServices(logService)
{
    private readonly PreferenceStore preferences = Runtime.Current.Preferences;

    protected override Task SaveJsons(params (string Key, string Json)[] values)
    {
        foreach (var (key, json) in values) preferences.SetString(key, json);
        preferences.Save();
        return Task.CompletedTask;
    }

    protected override Task<string[]> LoadJsons(params string[] keys) =>
        Task.FromResult(Array.ConvertAll(keys, key => preferences.GetString(key)));
}
