using System.Globalization;
using System.Reflection;
using Lumeric.Foundation.DataTables.Converters;
using Sylvan.Data.Csv;

namespace Lumeric.Foundation.DataTables;

/// <summary>The dialect of table files, typed access to their cells, and the converters that all tables share.</summary>
public static class CsvHelper
{
    private const int MaxRowLength = 16384;
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    private static readonly TypeConverterCache Converters = new();

    private static readonly CsvDataReaderOptions Options = new()
    {
        HasHeaders = true,
        Delimiter = ',',
        Quote = '"',
        Escape = '"',
        Comment = '#',
        CsvStyle = CsvStyle.Standard,
        HeaderComparer = StringComparer.Ordinal,
        Culture = CultureInfo.InvariantCulture,
        BufferSize = MaxRowLength,
        MaxBufferSize = MaxRowLength,
        OwnsReader = true,
    };

    /// <summary>Calls <paramref name="readRow"/> with the reader standing on each row after the header.</summary>
    public static async Task ReadRows(string rawCsv, Action<CsvDataReader> readRow)
    {
        await using var row = await CsvDataReader.CreateAsync(new StringReader(rawCsv), Options);
        while (await row.ReadAsync()) readRow(row);
    }

    /// <summary>Adds or replaces a converter. Call it from the static constructor of the table that needs it.</summary>
    public static void RegisterTypeConverter(Type type, ITypeConverter converter) => Converters.AddConverter(type, converter);

    public static ITypeConverter GetTypeConverter(Type type) => Converters.GetConverter(type);

    /// <summary>The text of a cell. A missing column is logged and reads as empty.</summary>
    public static string GetField(this CsvDataReader row, string name)
    {
        try
        {
            return row.GetString(row.GetOrdinal(name));
        }
        catch (Exception exception)
        {
            Log.Error($"GetField - {name}:{exception}");
            return "";
        }
    }

    public static object? GetField(this CsvDataReader row, Type type, int index) => FromText(row.GetString(index), type);

    public static T? GetField<T>(this CsvDataReader row, string name) => row.GetField<T>(row.GetOrdinal(name));

    public static T? GetField<T>(this CsvDataReader row, int index) =>
        row.GetField(typeof(T), index) is T value ? value : default;

    /// <summary>The members that a table can fill: public fields, then public properties, each in declaration order.</summary>
    public static List<BlueprintMember> GetAllFieldAndProperties(Type type) =>
    [
        .. type.GetFields(PublicMembers).Select(field => new BlueprintMember(field)),
        .. type.GetProperties(PublicMembers)
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => new BlueprintMember(property)),
    ];

    internal static object? FromText(string text, Type type) => GetTypeConverter(type).ConvertFromString(text, type);

    /// <summary>For the items of a collection, which refuses null in place of a value type.</summary>
    internal static object? FromTextOrDefault(string text, Type type) =>
        FromText(text, type) ?? (type.IsValueType ? Activator.CreateInstance(type) : null);

    internal static string ToText(object? value, Type type) => GetTypeConverter(type).ConvertToString(value, type);
}
