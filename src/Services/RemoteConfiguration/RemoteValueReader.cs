using System.Globalization;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>
/// Reads a provider's fetched texts as values. A text of the wrong kind is named in one warning, however often it is read
/// (the ad switches are read again after every fetch), and the fallback that the caller gives stands in for it.
/// </summary>
internal sealed class RemoteValueReader
{
    private readonly HashSet<(string Key, string Text)> named = [];

    /// <param name="text">Null where the provider holds no value, which reads as the fallback without a word.</param>
    public T Read<T>(string key, string? text, T fallback) where T : struct, IParsable<T>
    {
        if (text is null) return fallback;
        if (RemoteText.Parse<T>(text) is { } value) return value;

        if (named.Add((key, text)))
            Log.Warning($"Remote value {key} is \"{text}\", which is not {KindOf<T>()}, so it reads as {Shown(fallback)}.");
        return fallback;
    }

    // In the words of whoever writes the configuration, who knows its kinds by these names.
    private static string KindOf<T>() => default(T) switch
    {
        bool => "true or false",
        int => "an int",
        long => "a long",
        float => "a float",
        double => "a double",
        _ => typeof(T).Name,
    };

    private static string Shown<T>(T value) => value switch
    {
        bool isOn => isOn ? "true" : "false",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}
