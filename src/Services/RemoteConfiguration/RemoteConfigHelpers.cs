/*
 * Looks a key up in the registry, then asks the provider under the entry's mapped name, with the
 * entry's default as fallback. The default is kept as text and parsed before the provider is
 * asked, so a malformed one is logged even when a remote value exists. The overloads that take a
 * setting and a key give the default alone, without a provider.
 */
namespace Lumeric.Services.RemoteConfiguration;

/// <summary>Typed reads through the registry. A key it doesn't hold is logged and reads as zero, false or empty.</summary>
public static class RemoteConfigHelpers
{
    public static int GetIntRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry
            ? remoteConfig.GetRemoteConfigIntValue(entry.mapping.Id, GetIntDefaultValue(entry))
            : 0;

    /// <summary>
    /// The &amp;&amp; stops at an unknown key, so the provider isn't asked and the result is false.
    /// </summary>
    public static bool GetBoolRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry
        && remoteConfig.GetRemoteConfigBoolValue(entry.mapping.Id, GetBoolDefaultValue(entry));

    public static float GetFloatRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry
            ? remoteConfig.GetRemoteConfigFloatValue(entry.mapping.Id, GetFloatDefaultValue(entry))
            : 0;

    /// <summary>
    /// Text needs no parsing, so the default is passed on as it stands, trimmed by AdId and never
    /// null.
    /// </summary>
    public static string GetStringRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry
            ? remoteConfig.GetRemoteConfigStringValue(entry.mapping.Id, entry.defaultValue.Id)
            : "";

    public static int GetIntDefaultValue(RemoteConfig entry) => ParseDefault<int>(entry, "int");

    public static bool GetBoolDefaultValue(RemoteConfig entry) => ParseDefault<bool>(entry, "bool");

    public static float GetFloatDefaultValue(RemoteConfig entry) => ParseDefault<float>(entry, "float");

    public static int GetIntDefaultValue(RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry ? GetIntDefaultValue(entry) : 0;

    public static bool GetBoolDefaultValue(RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry && GetBoolDefaultValue(entry);

    public static float GetFloatDefaultValue(RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key) is { } entry ? GetFloatDefaultValue(entry) : 0;

    public static string GetStringDefaultValue(RemoteConfigSetting setting, string key) =>
        setting.GetRemoteConfig(key)?.defaultValue.Id ?? "";

    private static T ParseDefault<T>(RemoteConfig entry, string typeName) where T : struct, IParsable<T>
    {
        // Null marks a text of the wrong kind, as distinct from a real zero or false. As an int,
        // "15" gives 15, while "1.5" gives null, logs the error and ends as 0. Nothing remembers
        // the failure, so it is logged on each read.
        var value = RemoteText.Parse<T>(entry.defaultValue.Id);
        if (value is null) Log.Error($"Can not parse {typeName} value from remote config key: {entry.key}");
        return value ?? default;
    }
}
