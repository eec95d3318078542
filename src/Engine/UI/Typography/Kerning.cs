/*
 * Finds the kerning of a glyph pair directly in the font's bytes. The constructor walks the GPOS
 * lookups once and keeps the positions of the subtables that Between can read; Between then
 * searches these in file order for each pair. Offsets in the table are relative to the structure
 * that holds them, so Follow turns them into file positions.
 */
namespace Lumeric.Engine.UI.Typography;

/// <summary>The pair adjustments of a font's GPOS table, which tuck the "a" of "Tap" under the "T".</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int AdvanceOnly = 4;
    private const int ListFormat = 1;

    private readonly TrueTypeFile file;
    private readonly int[] subtables;

    public Kerning(TrueTypeFile file)
    {
        this.file = file;
        var gpos = file.Table("GPOS");
        var lookups = gpos + file.Word(gpos + 8);
        // Keeps pair subtables that adjust just the first glyph's advance. Between relies on this:
        // its record sizes assume a single 16-bit value per pair.
        subtables =
        [
            .. from entry in file.Records(lookups, 2)
               let lookup = lookups + file.Word(entry)
               where file.Word(lookup) == PairLookup
               from record in file.Records(lookup + 4, 2)
               let subtable = lookup + file.Word(record)
               where file.Word(subtable + 4) == AdvanceOnly && file.Word(subtable + 6) == 0
               select subtable,
        ];
    }

    /// <summary>What to add to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        foreach (var subtable in subtables)
        {
            if (CoverageIndex(Follow(subtable, 2), first) is not { } index) continue;

            if (file.Word(subtable) != ListFormat)
            {
                // The values form a matrix with a row per first class. Row 2, column 3 with 5
                // columns is cell 13, read at subtable + 42. This answer is final even when it is
                // 0, whereas a pair list without the pair lets the search go on.
                var cell = ClassOf(Follow(subtable, 8), first) * file.Word(subtable + 14) + ClassOf(Follow(subtable, 10), second);
                return file.SignedWord(subtable + 16 + 2 * cell);
            }

            foreach (var pair in file.Records(Follow(subtable, 10 + 2 * index), 4))
            {
                if (file.Word(pair) == second) return file.SignedWord(pair + 2);
            }
        }

        return 0;
    }

    private int Follow(int table, int offsetAt) => table + file.Word(table + offsetAt);

    private int? CoverageIndex(int coverage, int glyph)
    {
        if (file.Word(coverage) != ListFormat)
        {
            // A range stores the index of its first glyph: for glyphs 40 to 49 starting at index
            // 7, glyph 43 has index 10.
            return RangeOf(coverage, glyph) is { } range ? file.Word(range + 4) + glyph - file.Word(range) : null;
        }

        var index = file.Records(coverage + 2, 2).Select(file.Word).ToList().IndexOf(glyph);
        return index < 0 ? null : index;
    }

    private int ClassOf(int classes, int glyph)
    {
        // A glyph that no range or array entry covers belongs to class 0, which has its own row
        // and column.
        if (file.Word(classes) != ListFormat) return RangeOf(classes, glyph) is { } range ? file.Word(range + 4) : 0;

        var index = glyph - file.Word(classes + 2);
        return index >= 0 && index < file.Word(classes + 4) ? file.Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int table, int glyph) => file.Records(table + 2, 6)
        .Where(range => file.Word(range) <= glyph && glyph <= file.Word(range + 2))
        .Cast<int?>()
        .FirstOrDefault();
}
