using Lumeric.Foundation.Serialization;
using Newtonsoft.Json;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Reads a cell as JSON. The other converters fall back on it for text that they can't read.</summary>
public class DefaultTypeConverter : ITypeConverter
{
    // Cells can come from a download, so a "$type" may name only the game's own classes.
    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = GameTypeBinder.Instance,
    };

    public virtual object? ConvertFromString(string text, Type typeInfo)
    {
        try
        {
            return JsonConvert.DeserializeObject(text, typeInfo, Settings);
        }
        catch (Exception exception)
        {
            throw CannotConvert(text, typeInfo, exception);
        }
    }

    public virtual string ConvertToString(object? value, Type typeInfo) =>
        value is null ? "" : JsonConvert.SerializeObject(value, typeInfo, Settings);

    protected static InvalidDataException CannotConvert(string text, Type typeInfo, Exception? cause = null) =>
        new($"The conversion cannot be performed.\n    Text: '{text}'\n    MemberType: {typeInfo.FullName}\n", cause);
}

/// <summary>Reads a cell as plain JSON of the type that it is registered for, and passes failures on unchanged.</summary>
public sealed class JsonConverter<T> : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) => JsonConvert.DeserializeObject<T>(text);
}
