using Lumeric.Engagement.Quests.Conditions;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.DataTables.Converters;
using Lumeric.Foundation.Discovery;
using Newtonsoft.Json;

namespace Lumeric.Engagement.Quests;

/// <summary>The quests. A list cell holds items such as <c>ReachLevel:{"Level":10}</c>, joined by semicolons.</summary>
[BlueprintReader("PlovexQuest")]
public sealed class PlovexQuestBlueprint : GenericBlueprintReaderByRow<string, QuestRecord>
{
    private const char Separator = ';';

    // Dates are compared with universal time by their clock values, so none may pass through the machine's zone.
    private static readonly JsonSerializerSettings Settings = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    static PlovexQuestBlueprint()
    {
        RegisterKinds<IReward>();
        RegisterKinds<ICondition>();
        RegisterKinds<IRedirectTarget>();
        CsvHelper.RegisterTypeConverter(typeof(HashSet<string>), new HashSetConverter());
    }

    private static void RegisterKinds<T>()
    {
        CsvHelper.RegisterTypeConverter(typeof(T), new JsonConverter<T>());
        CsvHelper.RegisterTypeConverter(typeof(List<T>), new ListGenericConverter(Separator));
    }

    /// <summary>Reads a kind's key, a colon and its parameters. The key is the class name less the contract's.</summary>
    public sealed class JsonConverter<T> : ITypeConverter
    {
        private static readonly string Suffix = typeof(T).Name[1..];

        private readonly Dictionary<string, Type> typeMap = ReflectionUtils.GetAllDerivedTypes<T>()
            .ToDictionary(kind => kind.Name.EndsWith(Suffix, StringComparison.Ordinal) ? kind.Name[..^Suffix.Length] : kind.Name);

        public object? ConvertFromString(string text, Type typeInfo) =>
            text.Split(':', 2) is [var key, var json] && typeMap.TryGetValue(key, out var kind)
                ? JsonConvert.DeserializeObject(json, kind, Settings)
                    ?? throw new FormatException($"\"{text}\" has no parameters.")
                : throw new FormatException($"\"{text}\" does not begin with a kind of {Suffix} and a colon.");

        public string ConvertToString(object? value, Type typeInfo) =>
            $"{typeMap.First(kind => kind.Value == typeInfo).Key}:{JsonConvert.SerializeObject(value, Settings)}";
    }

    /// <summary>Keeps empty pieces, so an empty cell is a set of one empty text.</summary>
    public sealed class HashSetConverter : ITypeConverter
    {
        public object ConvertFromString(string text, Type typeInfo) => text.Split(Separator).ToHashSet();

        public string ConvertToString(object? value, Type typeInfo) => string.Join(Separator, (IEnumerable<string>?)value ?? []);
    }
}
