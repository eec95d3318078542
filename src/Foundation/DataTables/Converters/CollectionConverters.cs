/*
 * Converts a single cell to a list, array, dictionary or read-only collection, and back. Each
 * converter splits the text at its delimiter and hands the parts to CsvHelper with the element
 * type taken from the member's type; writing joins the parts with the same delimiter.
 * ListGenericConverter does the shared work: the array converter borrows its Join, and the
 * read-only converter wraps its result.
 */
using System.Collections;
using System.Collections.ObjectModel;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Reads delimited items, untrimmed. An empty cell gives an empty list.</summary>
public sealed class ListGenericConverter(char delimiter = ',') : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        var itemType = typeInfo.GenericTypeArguments[0];
        // A List is built even for interface members such as IList<int>, which it can be assigned
        // to.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        // Splitting an empty text would give one empty item, not none.
        foreach (var item in text.Length == 0 ? [] : text.Split(delimiter))
        {
            // The non-generic Add throws on null for a value type such as int, so a missing value
            // has to become the type's default first.
            list.Add(CsvHelper.FromTextOrDefault(item, itemType));
        }

        // Collection<T> is a class that List<T> doesn't derive from, so the list is wrapped
        // through its constructor.
        return typeInfo.GetGenericTypeDefinition() == typeof(Collection<>) ? Activator.CreateInstance(typeInfo, list) : list;
    }

    public override string ConvertToString(object? value, Type typeInfo) =>
        value is IEnumerable items ? Join(items, typeInfo.GenericTypeArguments[0], delimiter) : "";

    internal static string Join(IEnumerable items, Type itemType, char delimiter) =>
        string.Join(delimiter, items.Cast<object?>().Select(item => CsvHelper.ToText(item, itemType)));
}

/// <summary>Reads delimited items, untrimmed. An empty cell gives null.</summary>
public sealed class ArrayGenericConverter(char delimiter = ',') : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        if (text.Length == 0) return null;

        var elementType = typeInfo.GetElementType()!;
        var items = text.Split(delimiter);
        var array = Array.CreateInstance(elementType, items.Length);
        // Array.SetValue turns null into the element type's default, so FromText is enough here.
        // "1,2,3" for int[] fills indexes 0 to 2.
        for (var i = 0; i < items.Length; i++) array.SetValue(CsvHelper.FromText(items[i], elementType), i);
        return array;
    }

    public override string ConvertToString(object? value, Type typeInfo) =>
        value is Array items ? ListGenericConverter.Join(items, typeInfo.GetElementType()!, delimiter) : "";
}

/// <summary>Reads cells such as "gem:5,coin:10". An empty cell gives an empty dictionary; a repeated key is an error.</summary>
public sealed class DictionaryGenericConverter(char delimiterItem = ',', char delimiterPair = ':') : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        var types = typeInfo.GenericTypeArguments;
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        foreach (var item in text.Length == 0 ? [] : text.Split(delimiterItem))
        {
            // "gem:5" gives the key "gem" and the value 5. Parts after the second are ignored.
            var parts = item.Split(delimiterPair);
            // Add, unlike the indexer, throws on a repeated key. The value needs a default for the
            // same reason as a list item.
            dictionary.Add(CsvHelper.FromText(parts[0], types[0])!, CsvHelper.FromTextOrDefault(parts[1], types[1]));
        }

        return dictionary;
    }

    public override string ConvertToString(object? value, Type typeInfo)
    {
        if (value is not IDictionary dictionary) return "";

        var types = typeInfo.GenericTypeArguments;
        return string.Join(delimiterItem, dictionary.Keys.Cast<object>().Select(key =>
            CsvHelper.ToText(key, types[0]) + delimiterPair + CsvHelper.ToText(dictionary[key], types[1])));
    }
}

/// <summary>Reads a list and wraps it read-only.</summary>
public sealed class ReadonlyCollectionConverter : ITypeConverter
{
    private readonly ListGenericConverter listConverter = new();

    /// <summary>
    /// The list converter needs only the first generic argument, so it accepts the read-only type
    /// as it stands. It returns a plain List, which the type's constructor takes.
    /// </summary>
    public object? ConvertFromString(string text, Type typeInfo) =>
        Activator.CreateInstance(typeInfo, listConverter.ConvertFromString(text, typeInfo));

    public string ConvertToString(object? value, Type typeInfo) => listConverter.ConvertToString(value, typeInfo);
}

/// <summary>Refuses the sequence types that no other converter reads.</summary>
public sealed class EnumerableConverter : DefaultTypeConverter
{
    /// <summary>
    /// Only reading is refused; writing still uses the JSON of the base class.
    /// </summary>
    public override object? ConvertFromString(string text, Type typeInfo) =>
        throw new NotSupportedException(
            "Converting IEnumerable types is not supported for a single field. If you want to do this, create your own "
            + "ITypeConverter and register it in the TypeConverterFactory by calling AddConverter.");
}
