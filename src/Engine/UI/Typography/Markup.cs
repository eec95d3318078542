/*
 * Turns a label's text into styled characters, dropping the tags it understands. Parse walks the
 * text once and offers each bracketed piece to ApplyTag, which changes the colour and size stacks;
 * their tops style the characters that follow. Both stacks and the output list are cleared first,
 * so one instance can be reused, though not by two threads at once.
 */
using System.Globalization;

namespace Lumeric.Engine.UI.Typography;

/// <summary>A character with the style its tags gave it: a colour, if any, and a multiple of the label's font size.</summary>
internal readonly record struct StyledCharacter(char Character, Color? Color, float Scale);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=120%&gt;</c> tags, which nest. Anything else in angle brackets is text.
/// </summary>
internal sealed class Markup
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];

    public void Parse(ReadOnlySpan<char> text, bool readsTags, List<StyledCharacter> characters)
    {
        characters.Clear();
        colors.Clear();
        scales.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // Stays 0 for an ordinary character and is -1 when no bracket closes the tag; both
            // make the character plain text.
            var length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : 0;
            if (length > 0 && ApplyTag(text[(i + 1)..(i + length)].TrimEnd()))
            {
                // Lands on the closing bracket, and the loop steps past it. In "<size=50%>A" i
                // goes from 0 to 9, then to 10, where A gets scale 0.5.
                i += length;
                continue;
            }

            Color? color = colors.Count > 0 ? colors.Peek() : null;
            characters.Add(new StyledCharacter(text[i], color, scales.Count > 0 ? scales.Peek() : 1));
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag is "/color")
        {
            // A closing tag with nothing open changes no style but is still swallowed.
            colors.TryPop(out _);
        }
        else if (tag is "/size")
        {
            scales.TryPop(out _);
        }
        else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
        {
            colors.Push(color);
        }
        else if (tag.StartsWith("size=") && TryParsePercent(tag["size=".Length..], out var percent))
        {
            // An inner size replaces the outer one rather than multiplying it.
            scales.Push(percent / 100f);
        }
        else
        {
            return false;
        }

        return true;
    }

    private static bool TryParsePercent(ReadOnlySpan<char> text, out int percent)
    {
        percent = 0;
        // NumberStyles.None admits digits alone, so a sign, space or decimal point leaves the tag
        // as text.
        return text is [.. var digits, '%'] && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out percent);
    }
}
