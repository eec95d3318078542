using System.Collections;
using System.Globalization;
using System.Text;

namespace Lumeric.Workbench.Watching;

/// <summary>Writes a theory's argument as the test runner does in a test's name, so that a name it reports is found.</summary>
internal static class ArgumentText
{
    private const int LongestText = 50;
    private const int MostItems = 5;
    private const string Cut = "···";

    public static string Of(object? argument) => argument switch
    {
        null => "null",
        string text => Quote(text),
        char letter => $"'{Escape(letter.ToString())}'",
        bool truth => truth ? "True" : "False",
        float number => number.ToString("G9", CultureInfo.InvariantCulture),
        double number => number.ToString("G17", CultureInfo.InvariantCulture),
        Type type => $"typeof({type.FullName})",
        IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => List(items.Cast<object?>()),
        _ => argument.ToString() ?? "null",
    };

    private static string Quote(string text) =>
        text.Length > LongestText ? $"\"{Escape(text[..LongestText])}\"{Cut}" : $"\"{Escape(text)}\"";

    private static string List(IEnumerable<object?> items)
    {
        var first = items.Take(MostItems + 1).ToArray();
        var shown = first.Take(MostItems).Select(Of);
        return $"[{string.Join(", ", first.Length > MostItems ? shown.Append(Cut) : shown)}]";
    }

    private static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var letter in text)
        {
            escaped.Append(letter switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\0' => "\\0",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ => letter.ToString(),
            });
        }

        return escaped.ToString();
    }
}
