/*
 * Saves and restores reactive properties by reflection, so one converter serves every value type.
 * Reading fills the existing instance where there is one, which keeps its subscribers.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using R3;

namespace Lumeric.Foundation.Serialization;

/// <summary>Stores a reactive value as an object whose one member is "Value".</summary>
internal sealed class ReactivePropertyConverter : JsonConverter
{
    private const string Value = nameof(ReactiveProperty<>.Value);

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(ReactiveProperty<>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var member = value!.GetType().GetProperty(Value)!;
        writer.WriteStartObject();
        writer.WritePropertyName(Value);
        // Passing the declared type lets the serializer add "$type" when the value is of a derived
        // class.
        serializer.Serialize(writer, member.GetValue(value), member.PropertyType);
        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A stored null doesn't replace the property that the owner has constructed.
        if (reader.TokenType == JsonToken.Null) return existingValue;

        var reactive = existingValue ?? Activator.CreateInstance(objectType);
        var member = objectType.GetProperty(Value)!;
        var stored = JObject.Load(reader)[Value];
        // An object without the member, such as {}, leaves the current value as it is.
        if (stored is not null) member.SetValue(reactive, stored.ToObject(member.PropertyType, serializer));
        return reactive;
    }
}
