using System.Collections.Concurrent;
using Lumeric.Engine.Assets;

namespace Lumeric.Engine.UI.Typography;

/// <summary>A TrueType file and the measures that layout needs, in ems. The shapes are drawn from <see cref="Data"/>.</summary>
public sealed class Font
{
    // A content folder's faces serve every game on it, and each may lay out text on its own thread.
    private static readonly ConcurrentDictionary<(string Folder, string Name), Font> Loaded = [];

    private readonly ConcurrentDictionary<(char, char), float> advances = [];
    private readonly Dictionary<char, int> glyphs;
    private readonly TrueTypeFile file;
    private readonly Kerning kerning;
    private readonly float unitsPerEm;
    private readonly int metrics;
    private readonly int lastMetric;

    private Font(string name)
    {
        Name = name;
        Data = Content.ReadBytes($"fonts/{name}.ttf");
        file = new TrueTypeFile(Data);
        kerning = new Kerning(file);
        glyphs = file.CharacterMap().ToDictionary();
        unitsPerEm = file.Word(file.Table("head") + 18);
        metrics = file.Table("hmtx");
        lastMetric = file.Word(file.Table("hhea") + 34) - 1;
        CapHeight = file.Word(file.Table("OS/2") + 88) / unitsPerEm;
    }

    /// <summary>The heavy face, for headings, buttons and numbers, from the current game's content.</summary>
    public static Font Black => Of("Roboto-Black");

    /// <summary>The lighter face, for sentences, from the current game's content.</summary>
    public static Font Bold => Of("Roboto-Bold");

    public string Name { get; }

    public byte[] Data { get; }

    public float CapHeight { get; }

    /// <summary>From a character's origin to that of the one after it, kerning included.</summary>
    public float Advance(char character, char next = '\0')
    {
        if (advances.TryGetValue((character, next), out var advance)) return advance;

        var glyph = glyphs.GetValueOrDefault(character);
        var units = file.Word(metrics + 4 * Math.Min(glyph, lastMetric)) + kerning.Between(glyph, glyphs.GetValueOrDefault(next));
        return advances[(character, next)] = units / unitsPerEm;
    }

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++) width += Advance(text[i], i + 1 < text.Length ? text[i + 1] : '\0');
        return width;
    }

    // The factory reads the file from the folder of the game that asks, which is the folder of the key.
    private static Font Of(string name) =>
        Loaded.GetOrAdd((Content.Folder, name), static key => new Font(key.Name));
}
