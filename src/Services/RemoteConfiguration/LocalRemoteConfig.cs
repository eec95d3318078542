using System.Text.Json;
using Lumeric.Engine.Hosting;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>
/// Stands in for the remote-configuration SDK, serving a JSON object of key to text from the data folder. Bare numbers and
/// booleans count as their text. No file is a successful, empty fetch; a malformed one is a failed fetch.
/// </summary>
public sealed class LocalRemoteConfig(IHost host) : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    private Dictionary<string, string>? fetched;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending, default);

    public IReadOnlyDictionary<string, string>? Values { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var path = Path.Combine(host.DataDirectory, FileName);
        try
        {
            fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            LastFetch = new FetchInfo(FetchStatus.Success, Clock.UtcNow);
            return Task.CompletedTask;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored: {exception.Message}");
            LastFetch = new FetchInfo(FetchStatus.Failure, Clock.UtcNow, FetchFailure.Error);
            return Task.FromException(exception);
        }
    }

    public Task<bool> ActivateAsync()
    {
        var isNew = Values != fetched;
        Values = fetched;
        return Task.FromResult(isNew);
    }

    private static Dictionary<string, string> Parse(string json)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("It holds no object.");
        return values.ToDictionary(pair => pair.Key, pair => pair.Value.ValueKind switch
        {
            JsonValueKind.String => pair.Value.ToString(),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => pair.Value.GetRawText(),
            _ => throw new JsonException($"The value of \"{pair.Key}\" is not a text."),
        });
    }
}
