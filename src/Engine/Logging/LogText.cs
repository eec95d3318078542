using System.Buffers;
using System.Text;

namespace Lumeric.Engine.Logging;

/// <summary>
/// Keeps one entry of the log one entry. Much of what the game logs comes from outside (a link, a file name, a remote
/// value, an exception's message), and a line break or a terminal's control sequence in it must not begin a line that
/// reads as an entry of its own. So every control character of a message is escaped, and only an exception's trace goes
/// on over further lines, each of which begins with a space, as no entry does.
/// </summary>
public static class LogText
{
    private const string TraceIndent = "    ";

    // The C0 and C1 controls, with delete, and the two separators that some viewers break lines at.
    private static readonly SearchValues<char> Breaking = SearchValues.Create(
    [
        .. Enumerable.Range(0, 0x20).Select(code => (char)code),
        .. Enumerable.Range(0x7F, 0x21).Select(code => (char)code),
        '\u2028',
        '\u2029',
    ]);

    /// <summary>The text with each control character, and each separator of lines or paragraphs, written as an escape.</summary>
    public static string OneLine(string text)
    {
        if (!text.AsSpan().ContainsAny(Breaking)) return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            if (Breaking.Contains(character)) escaped.Append(EscapeOf(character));
            else escaped.Append(character);
        }

        return escaped.ToString();
    }

    /// <summary>The exception as the runtime describes it, each of its messages made one line, and its trace indented.</summary>
    public static string Describe(Exception exception)
    {
        var text = exception.ToString();
        foreach (var message in MessagesOf(exception).Where(message => message.AsSpan().ContainsAny(Breaking)))
            text = text.Replace(message, OneLine(message), StringComparison.Ordinal);

        // Whatever else the description quotes, such as a file's name, still can't begin an entry.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = OneLine(lines[i]);
            if (i > 0 && !lines[i].StartsWith(' ')) lines[i] = TraceIndent + lines[i];
        }

        return string.Join('\n', lines);
    }

    private static string EscapeOf(char character) => character switch
    {
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        _ => $@"\u{(int)character:X4}",
    };

    private static IEnumerable<string> MessagesOf(Exception exception)
    {
        yield return exception.Message;
        IEnumerable<Exception> inner = exception is AggregateException aggregate
            ? aggregate.InnerExceptions
            : exception.InnerException is { } single ? [single] : [];
        foreach (var message in inner.SelectMany(MessagesOf)) yield return message;
    }
}
