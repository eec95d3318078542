using Lumeric.Engine.Assets;
using Lumeric.Foundation.Serialization;
using Newtonsoft.Json;

namespace Lumeric.Foundation.Configuration;

/// <summary>Reads the JSON settings files that ship with the game.</summary>
public static class SettingsFile
{
    /// <summary>Members that the file leaves out keep their defaults; one that the class lacks is taken for a slip.</summary>
    /// <param name="resourcePath">The path inside the content folder, without the extension.</param>
    /// <exception cref="ContentException">The file is missing or doesn't fit the class.</exception>
    public static T Load<T>(string resourcePath) where T : class
    {
        var file = $"{resourcePath}.json";
        var text = Content.ReadText(file);
        var settings = GameJson.CreateSettings();
        settings.MissingMemberHandling = MissingMemberHandling.Error;
        settings.Converters.Add(new ShorthandConverter());
        try
        {
            return JsonConvert.DeserializeObject<T>(text, settings) ?? throw new ContentException(file, "the file is empty");
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
