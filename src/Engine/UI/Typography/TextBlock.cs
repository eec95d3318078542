using System.Runtime.InteropServices;

namespace Lumeric.Engine.UI.Typography;

/// <summary>A range of characters on one line; its width and the size of its largest character are in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>Styled text broken into lines. Everything is measured in ems, so one block serves any font size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    // A rectangle sized to its text must hold that text, whatever the rounding on the way.
    private const float Tolerance = 0.001f;

    private readonly Markup markup = new();
    private readonly List<StyledCharacter> characters = [];
    private readonly List<TextLine> lines = [];

    public ReadOnlySpan<StyledCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The extent of the lines made by the last <see cref="Break"/>.</summary>
    public Vector2 Size { get; private set; }

    public void SetText(string text, bool readsTags) => markup.Parse(text, readsTags, characters);

    public float Advance(Font font, int index) => characters[index].Scale
        * font.Advance(characters[index].Character, index + 1 < characters.Count ? characters[index + 1].Character : '\0');

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    /// <summary>Breaks at newlines, and at spaces to stay within the width. A word is never split.</summary>
    public void Break(Font font, float maxWidth)
    {
        lines.Clear();
        Size = default;
        var start = 0;
        var lastSpace = -1;
        var width = 0f;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i].Character;
            width += Advance(font, i);
            if (character == ' ') lastSpace = i;

            var overflows = character != ' ' && width > maxWidth + Tolerance && lastSpace >= start;
            if (character != '\n' && !overflows) continue;

            i = character == '\n' ? i : lastSpace;
            AddLine(font, start, i);
            start = i + 1;
            width = 0;
        }

        AddLine(font, start, characters.Count);
    }

    private void AddLine(Font font, int start, int end)
    {
        var width = 0f;
        var largest = start == end ? 1f : 0f;
        for (var i = start; i < end; i++)
        {
            width += Advance(font, i);
            largest = MathF.Max(largest, characters[i].Scale);
        }

        lines.Add(new TextLine(start, end, width, largest));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + largest * LineHeight);
    }
}
