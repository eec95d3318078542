using Lumeric.Engine.Hosting;
using Lumeric.Engine.Preferences;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.Serialization;
using Newtonsoft.Json;

namespace Lumeric.Foundation.UserData;

/// <summary>Keeps records as one JSON text each, wherever a subclass puts texts.</summary>
public abstract class BaseHandleUserDataServices(ILogService logService) : IHandleUserDataServices
{
    public const string UserDataPrefix = "LD-";

    /// <summary>A stored value that can't be read is kept as a text under its key with this ending.</summary>
    public const string DamagedSuffix = PreferenceStore.DamagedSuffix;

    public static readonly JsonSerializerSettings JsonSetting = GameJson.CreateSettings();

    private static readonly Color Green = new(0, 1, 0);

    private readonly OrderedDictionary<string, ILocalData?> userDataCache = [];

    public static string KeyOf(Type type) => UserDataPrefix + type.Name;

    public async Task Save<T>(T data, bool force = false) where T : class, ILocalData
    {
        GameThread.Check(nameof(BaseHandleUserDataServices));
        var key = KeyOf(typeof(T));
        userDataCache.TryAdd(key, data);
        if (!force) return;

        await SaveJsons((key, JsonConvert.SerializeObject(data, JsonSetting)));
        logService.LogWithColor($"Saved {key}", Green);
    }

    public async Task<T> Load<T>() where T : class, ILocalData => (T)(await Load(typeof(T)))[0]!;

    public async Task<ILocalData?[]> Load(params Type[] types)
    {
        GameThread.Check(nameof(BaseHandleUserDataServices));
        var keys = Array.ConvertAll(types, KeyOf);
        var stored = await LoadJsons(keys);
        var records = new ILocalData?[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            if (!userDataCache.ContainsKey(keys[i])) userDataCache.TryAdd(keys[i], await Read(types[i], keys[i], stored[i]));
            records[i] = userDataCache[keys[i]];
        }

        return records;
    }

    public async Task SaveAll()
    {
        GameThread.Check(nameof(BaseHandleUserDataServices));
        List<(string, string)> values = [];
        foreach (var (key, record) in userDataCache)
        {
            if (record is null) continue;
            logService.LogWithColor($"Saved {key}", Green);
            values.Add((key, JsonConvert.SerializeObject(record, JsonSetting)));
        }

        await SaveJsons([.. values]);
        logService.LogWithColor("Saved all data", Green);
    }

    public void Replace(Type type, ILocalData record)
    {
        GameThread.Check(nameof(BaseHandleUserDataServices));
        userDataCache[KeyOf(type)] = record;
    }

    protected abstract Task SaveJsons(params (string Key, string Json)[] values);

    /// <summary>What is stored under each key, in order.</summary>
    protected abstract Task<StoredValue[]> LoadJsons(params string[] keys);

    /// <summary>The text under the key in the last good copy of what is stored; "" where that copy holds none.</summary>
    protected abstract Task<string> LoadLastGoodJson(string key);

    private async Task<ILocalData?> Read(Type type, string key, StoredValue stored)
    {
        var text = stored.Json;
        if (!type.IsAssignableTo(typeof(ILocalData)))
        {
            logService.Error($"Failed to load data {key}");
            return null;
        }

        var record = stored.OtherKind is { } kind ? Refuse(key, kind)
            : text == "" ? CreateFirstRun(type)
            : Parse(type, key, text);
        if (record is not null)
        {
            logService.LogWithColor($"Loaded {key}", Green);
            return record;
        }

        // What was stored is kept: the next save writes over it, and someone may yet want to mend it.
        var kept = stored.OtherKind is null ? "its text" : "its value";
        var lastGood = await LoadLastGoodJson(key);
        var recovered = lastGood == "" ? null : Parse(type, key, lastGood);
        if (recovered is null)
        {
            logService.Error($"Failed to load data {key}: {kept} is kept as {key}{DamagedSuffix}, and with no good copy "
                + "to fall back on the record has started afresh.");
            await SaveJsons((key + DamagedSuffix, text));
            return CreateFirstRun(type);
        }

        logService.Error($"Failed to load data {key}: {kept} is kept as {key}{DamagedSuffix}, and the record is taken "
            + "from the last good copy.");
        await SaveJsons((key + DamagedSuffix, text), (key, lastGood));
        return recovered;
    }

    private ILocalData? Parse(Type type, string key, string text)
    {
        try
        {
            return (ILocalData?)JsonConvert.DeserializeObject(text, type, JsonSetting);
        }
        catch (Exception exception) // Not only the serializer's own: reading runs the records' constructors and setters.
        {
            logService.Warning($"{key}: {exception.Message}");
            return null;
        }
    }

    // A record is always stored as its JSON text, so any other value is damage, even JSON that would read as one.
    private ILocalData? Refuse(string key, string kind)
    {
        logService.Warning($"{key} is stored as {kind}, not as the text of a record.");
        return null;
    }

    private static ILocalData CreateFirstRun(Type type)
    {
        var record = (ILocalData)Activator.CreateInstance(type)!;
        record.Init();
        return record;
    }
}
