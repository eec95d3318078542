using System.Buffers.Binary;
using System.Text;
using Lumeric.Engine.Assets;

namespace Lumeric.Engine.UI.Typography;

/// <summary>A TrueType file and the measures that layout needs, in ems. Renderers draw the shapes from <see cref="Data"/>.</summary>
public sealed class Font
{
    private const int TableDirectory = 12;
    private const int TableRecordSize = 16;
    private const int SegmentMapFormat = 4;

    private static readonly Lazy<Font> LazyBlack = new(() => Load("Roboto-Black"));
    private static readonly Lazy<Font> LazyBold = new(() => Load("Roboto-Bold"));

    private readonly Dictionary<char, float> advances = [];
    private readonly float missingAdvance;

    private Font(string name, byte[] data)
    {
        Name = name;
        Data = data;
        float unitsPerEm = Word(Table("head") + 18);
        CapHeight = Word(Table("OS/2") + 88) / unitsPerEm;

        var metrics = Table("hmtx");
        var lastMetric = Word(Table("hhea") + 34) - 1;
        missingAdvance = Word(metrics) / unitsPerEm;
        foreach (var (character, glyph) in CharacterMap())
        {
            advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
        }
    }

    /// <summary>The heavy face, for headings, buttons and numbers.</summary>
    public static Font Black => LazyBlack.Value;

    /// <summary>The lighter face, for sentences.</summary>
    public static Font Bold => LazyBold.Value;

    public string Name { get; }

    public byte[] Data { get; }

    public float CapHeight { get; }

    public float Advance(char character) => advances.GetValueOrDefault(character, missingAdvance);

    private static Font Load(string name) => new(name, Content.ReadBytes($"fonts/{name}.ttf"));

    private IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var cmap = Table("cmap");
        var map = Enumerable.Range(0, Word(cmap + 2))
            .Select(index => cmap + Offset(cmap + 8 + 8 * index))
            .First(at => Word(at) == SegmentMapFormat);

        // Four parallel arrays describe the segments: last character, first character, glyph delta, glyph table offset.
        var arraySize = Word(map + 6);
        for (var segment = map + 14; segment < map + 14 + arraySize; segment += 2)
        {
            var first = Word(segment + 2 + arraySize);
            var delta = Word(segment + 2 + 2 * arraySize);
            var glyphTable = segment + 2 + 3 * arraySize;
            for (var code = first; code <= Word(segment) && code < char.MaxValue; code++)
            {
                var glyph = Word(glyphTable) == 0 ? code : Word(glyphTable + Word(glyphTable) + 2 * (code - first));
                if (glyph != 0) yield return ((char)code, (glyph + delta) & 0xFFFF);
            }
        }
    }

    private int Table(string tag) => Enumerable.Range(0, Word(4))
        .Select(index => TableDirectory + TableRecordSize * index)
        .Where(record => Encoding.ASCII.GetString(Data, record, 4) == tag)
        .Select(record => Offset(record + 8))
        .First();

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));
}
