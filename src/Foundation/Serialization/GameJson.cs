using Newtonsoft.Json;

namespace Lumeric.Foundation.Serialization;

/// <summary>The JSON dialect of saved records and settings files.</summary>
public static class GameJson
{
    /// <summary>A "$type" is written only where a value's class differs from the declared one.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = GameTypeBinder.Instance,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        ContractResolver = RecordContractResolver.Instance,
        Converters = [new ReactivePropertyConverter()],
    };
}
