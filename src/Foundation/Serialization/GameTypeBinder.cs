using Lumeric.Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Lumeric.Foundation.Serialization;

/// <summary>
/// Lets a "$type" name only one of the game's own classes, so that an edited file can't have just anything constructed.
/// The serializer itself refuses a class that doesn't fit the member being read.
/// </summary>
public sealed class GameTypeBinder : DefaultSerializationBinder
{
    public static readonly GameTypeBinder Instance = new();

    private GameTypeBinder() { }

    // Names are compared, never parsed: parsing a generic name would load whatever its arguments name.
    public override Type BindToType(string? assemblyName, string typeName) => Runtime.Current.Assemblies
        .Where(assembly => assembly != typeof(Runtime).Assembly)
        .Where(assembly => assemblyName is null || assembly.GetName().Name == assemblyName.Split(',')[0])
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => type.FullName == typeName)
        ?? throw new JsonSerializationException($"{typeName} is not one of the game's classes.");
}
