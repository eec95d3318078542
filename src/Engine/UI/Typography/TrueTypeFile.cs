using System.Buffers.Binary;
using System.Text;

namespace Lumeric.Engine.UI.Typography;

/// <summary>Reads the numbers of a font file. Positions are counted from the start of the file.</summary>
internal sealed class TrueTypeFile(byte[] data)
{
    private const int TableDirectory = 12;
    private const int TableRecordSize = 16;
    private const int SegmentMapFormat = 4;

    public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    public int SignedWord(int at) => (short)Word(at);

    public int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    public string Tag(int at) => Encoding.ASCII.GetString(data, at, 4);

    /// <summary>The positions of the records that follow a count.</summary>
    public IEnumerable<int> Records(int countAt, int size) =>
        Enumerable.Range(0, Word(countAt)).Select(i => countAt + 2 + i * size);

    public int Table(string tag) => Enumerable.Range(0, Word(4))
        .Select(index => TableDirectory + TableRecordSize * index)
        .Where(record => Tag(record) == tag)
        .Select(record => Offset(record + 8))
        .First();

    public IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var cmap = Table("cmap");
        var map = Records(cmap + 2, 8).Select(record => cmap + Offset(record + 4)).First(at => Word(at) == SegmentMapFormat);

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
}
