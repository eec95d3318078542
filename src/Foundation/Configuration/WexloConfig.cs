using Newtonsoft.Json;

namespace Lumeric.Foundation.Configuration;

/// <summary>The configuration registry: the game's identity and at most one record of each class.</summary>
public sealed class WexloConfig
{
    public const string ResourcePath = "GameConfigs/WexloConfig";

    private readonly IReadOnlyList<IGameConfig> gameConfigs;
    private readonly Dictionary<Type, IGameConfig> typeToGameConfig = [];

    public WexloConfig(IReadOnlyList<IGameConfig>? gameConfigs)
    {
        this.gameConfigs = gameConfigs ?? [];
        RefreshData();
    }

    [JsonProperty("configVersion")]
    public string? ConfigVersion { get; init; }

    [JsonProperty("apiKey")]
    public string APIKey { get; init; } = "";

    [JsonProperty("gameName")]
    public string? GameName { get; init; }

    [JsonProperty("gameId")]
    public string GameId { get; init; } = "";

    /// <summary>The record of exactly this class, or null.</summary>
    public T? GetGameConfig<T>() where T : class, IGameConfig
    {
        if (typeToGameConfig.TryGetValue(typeof(T), out var config)) return (T)config;

        Log.Info($"Don't find any game config with type = {typeof(T).Name}");
        return null;
    }

    public bool HasGameConfig<T>() where T : class, IGameConfig => HasGameConfig(typeof(T));

    public bool HasGameConfig(Type type) => typeToGameConfig.ContainsKey(type);

    /// <summary>Indexes the records again. A second record of one class is an error.</summary>
    public void RefreshData()
    {
        if (gameConfigs.Count == 0) return;

        typeToGameConfig.Clear();
        foreach (var config in gameConfigs) typeToGameConfig.Add(config.GetType(), config);
    }
}
