using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Lumeric.Foundation.Serialization;

/// <summary>
/// Makes a collection that is read hold what the text holds and nothing else. Left alone, the serializer appends to
/// whatever the constructor put in, so such a list would grow with every start of the game.
/// </summary>
internal sealed class RecordContractResolver : DefaultContractResolver
{
    public static readonly RecordContractResolver Instance = new();

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        var isFilledInPlace = contract is JsonArrayContract or JsonDictionaryContract && contract.DefaultCreator is not null;
        if (isFilledInPlace && FindClear(objectType) is { } clear)
        {
            contract.OnDeserializingCallbacks.Add((collection, _) => clear.Invoke(collection, null));
        }

        if (contract is JsonDictionaryContract) contract.OnDeserializedCallbacks.Add((entries, _) => DropNulls(entries));
        return contract;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        var type = property.PropertyType!;
        if (type == typeof(string) || !type.IsAssignableTo(typeof(IEnumerable))) return property;

        // A stored null must not take away a collection that the class promises to have.
        var nullability = new NullabilityInfoContext();
        var info = member is PropertyInfo declared ? nullability.Create(declared) : nullability.Create((FieldInfo)member);
        if (info.ReadState == NullabilityState.NotNull) property.NullValueHandling = NullValueHandling.Ignore;
        return property;
    }

    /// <summary>A key with nothing under it is as good as no key, which every reader already has to allow for.</summary>
    private static void DropNulls(object collection)
    {
        if (collection is not IDictionary { IsReadOnly: false } entries) return;

        foreach (var key in entries.Keys.Cast<object>().Where(key => entries[key] is null).ToList()) entries.Remove(key);
    }

    private static MethodInfo? FindClear(Type type) => type.GetInterfaces().Prepend(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>))
        ?.GetMethod(nameof(ICollection<>.Clear));
}
