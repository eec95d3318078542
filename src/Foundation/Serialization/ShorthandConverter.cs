/*
 * Converts compact JSON into colours and vectors, including their nullable forms, and reports the
 * JSON path when the text has the wrong shape. It only reads; writing is left to the serializer's
 * usual handling.
 */
using Newtonsoft.Json;

namespace Lumeric.Foundation.Serialization;

/// <summary>Reads the short forms that hand-written content uses: a colour as "#RRGGBB" and a vector as an array.</summary>
public sealed class ShorthandConverter : JsonConverter
{
    private static readonly Type[] Types = [typeof(Color), typeof(Vector2), typeof(Vector3)];

    /// <summary>
    /// Because this is false, the serializer never calls WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => Types.Contains(Nullable.GetUnderlyingType(type) ?? type);

    public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        // The comparisons below are with the plain types, so Vector2? has to become Vector2 first.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(Color))
            return Color.TryParse(reader.Value as string, out var color) ? color : throw Fault(reader, "a colour like #RRGGBB");

        // Length and type must agree: [1, 2] gives a Vector2, but is refused for a Vector3 instead
        // of being padded with a zero.
        return serializer.Deserialize<float[]>(reader) switch
        {
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            _ => throw Fault(reader, type == typeof(Vector2) ? "[x, y]" : "[x, y, z]"),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static JsonSerializationException Fault(JsonReader reader, string expected) =>
        new($"{reader.Path} is not {expected}.");
}
