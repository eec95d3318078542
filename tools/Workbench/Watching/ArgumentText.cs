/*
 * Turns an argument's value into the text that stands for it in a scenario's name. Of picks the
 * form by the value's type and calls itself for the items of a list, so nested lists come out in
 * nested brackets. Strings and characters share one set of escapes, and types are spelt by Name,
 * which likewise calls itself for element and generic types. Numbers and dates use the invariant
 * culture, so a name doesn't change with the machine's settings.
 */
using System.Collections;
using System.Globalization;

namespace Lumeric.Workbench.Watching;

/// <summary>Writes a theory's argument as the test runner does in a test's name, so that a name it reports is found.</summary>
internal static class ArgumentText
{
    private const int LongestText = 50;
    private const int MostItems = 5;
    private const string Cut = "···";

    private static readonly Dictionary<Type, string> Keywords = new(
    [
        new(typeof(bool), "bool"), new(typeof(byte), "byte"), new(typeof(sbyte), "sbyte"), new(typeof(char), "char"),
        new(typeof(decimal), "decimal"), new(typeof(double), "double"), new(typeof(float), "float"),
        new(typeof(int), "int"), new(typeof(uint), "uint"), new(typeof(long), "long"), new(typeof(ulong), "ulong"),
        new(typeof(short), "short"), new(typeof(ushort), "ushort"), new(typeof(object), "object"),
        new(typeof(string), "string"),
    ]);

    /// <summary>
    /// The order matters: a string is also an IEnumerable and would be listed letter by letter, and
    /// float and double are also IFormattable and would lose their fixed precision.
    /// </summary>
    public static string Of(object? argument) => argument switch
    {
        null => "null",
        string text => Quote(text),
        char letter => $"'{Escape(letter)}'",
        bool truth => truth ? "True" : "False",
        float number => number.ToString("G9", CultureInfo.InvariantCulture),
        double number => number.ToString("G17", CultureInfo.InvariantCulture),
        Type type => $"typeof({Name(type)})",
        IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => List(items.Cast<object?>()),
        _ => argument.ToString() ?? "null",
    };

    /// <summary>Cut short where the escaped text is too long, even within an escape.</summary>
    private static string Quote(string text)
    {
        // The length is measured after escaping: 49 letters and a line break make 51, so the cut
        // leaves just the backslash of the break.
        var escaped = string.Concat(text.Select(Escape));
        return escaped.Length > LongestText ? $"\"{escaped[..LongestText]}\"{Cut}" : $"\"{escaped}\"";
    }

    private static string List(IEnumerable<object?> items)
    {
        // One item more than is shown tells whether to add the mark, without reading a long or
        // endless sequence to its end.
        var first = items.Take(MostItems + 1).ToArray();
        var shown = first.Take(MostItems).Select(Of);
        return $"[{string.Join(", ", first.Length > MostItems ? shown.Append(Cut) : shown)}]";
    }

    private static string Escape(char letter) => letter switch
    {
        '"' => "\\\"",
        '\\' => "\\\\",
        '\0' => "\\0",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        _ => letter.ToString(),
    };

    private static string Name(Type type)
    {
        if (Keywords.TryGetValue(type, out var keyword)) return keyword;
        // Must come before the generic case, or int? would be written as System.Nullable<int>.
        if (Nullable.GetUnderlyingType(type) is { } value) return $"{Keywords.GetValueOrDefault(value, value.Name)}?";
        if (type.IsArray) return $"{Name(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        if (!type.IsGenericType) return type.FullName ?? type.Name;

        // For Dictionary<string, int> the definition's name ends in `2, which is cut off; the open
        // Dictionary<,> gets one comma for its two parameters.
        var definition = type.GetGenericTypeDefinition().FullName!;
        var arguments = type.IsGenericTypeDefinition
            ? new string(',', type.GetGenericArguments().Length - 1)
            : string.Join(", ", type.GetGenericArguments().Select(Name));
        return $"{definition[..definition.IndexOf('`')]}<{arguments}>";
    }
}
