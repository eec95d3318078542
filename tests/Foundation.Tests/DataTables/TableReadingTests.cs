/*
 * Checks how CSV text becomes table records, by row or by column, and how a table is written back.
 * Read creates a table and hands it to Fill, which waits for the deserialization; tests of bad
 * input call Fill on a table they hold, so they can inspect it after the exception. The table and
 * record classes at the end each show one shape: a chosen key, nested records, settings by column,
 * or a converter for whole rows. No game is started, and only the test that expects a logged error
 * opens a host.
 */
using Lumeric.Foundation.DataTables;
using Sylvan.Data.Csv;

namespace Lumeric.Foundation.Tests.DataTables;

public sealed class TableReadingTests
{
    /// <summary>
    /// The third line has no Id and adds a step to quest 1. Quest 2 leaves Currency empty, which is
    /// the key of its reward.
    /// </summary>
    private const string Quests = """
        Id,Title,Currency,Amount,Step,Target
        1,Drive,Coin,50,start,1
        ,,,,finish,2
        2,Park,,,park,3
        """;

    [Fact]
    public void Columns_are_matched_by_name_and_cells_are_never_trimmed()
    {
        // The row with price 9 has no name, so it makes no record of its own, and the price of the
        // record before it stays 5.
        var table = Read<Prices>(""""
            Extra,Price,Name
            # a comment
            x,5, padded
            x,9,
            x,7,"with, ""quotes"""
            """");

        Assert.Equal([" padded", "with, \"quotes\""], table.Keys);
        Assert.Equal(5, table[" padded"].Price);
        Assert.Equal("Blueprint Prices doesn't contain Id bus", Assert.Throws<InvalidDataException>(() => table["bus"]).Message);
    }

    [Fact]
    public void Keyless_rows_feed_the_last_record_and_a_nested_record_needs_its_own_key()
    {
        var table = Read<QuestTable>(Quests);

        Assert.Equal(["start", "finish"], table[1].Steps.Select(step => step.Step));
        Assert.Equal(3, Assert.Single(table[2].Steps).Target);
        Assert.Equal(50, table[1].Reward?.Amount);
        Assert.Null(table[2].Reward);
    }

    /// <summary>
    /// The written columns do not follow the declarations in QuestRecord: the key comes first, then
    /// Title, the reward, and the steps last.
    /// </summary>
    [Fact]
    public void A_table_writes_back_the_grid_that_it_read() =>
        Assert.Equal(Quests.Split('\n'), Read<QuestTable>(Quests).SerializeToRawData().Select(row => string.Join(',', row)));

    /// <summary>
    /// The cases: an empty cell, a row that is too short, a repeated key, and a header that differs
    /// in case. Where the second row is bad, "van" after it is not read.
    /// </summary>
    [Theory]
    [InlineData("Name,Price\ncar,1\nbus,\nvan,3", typeof(InvalidDataException), "Prices - Price- ", 1)]
    [InlineData("Name,Price\ncar,1\nbus", typeof(InvalidDataException), "Text: ''", 1)]
    [InlineData("Name,Price\ncar,1\ncar,2\nvan,3", typeof(ArgumentException), "car", 1)]
    [InlineData("Name,price\ncar,1", typeof(FieldDontExistInBlueprint), "Prices - Price- ", 0)]
    public void A_bad_row_stops_the_table_and_keeps_the_rows_before_it(string csv, Type errorType, string hint, int kept)
    {
        // This row must be gone after the second fill, even when that fails on the header, or the
        // counts below would be one higher.
        var table = Read<Prices>("Name,Price\nold,1");

        var error = Assert.Throws(errorType, () => Fill(table, csv));

        Assert.Contains(hint, error.Message);
        Assert.Equal(kept, table.Count);
    }

    [Fact]
    public void A_row_longer_than_the_buffer_fails_the_table() =>
        Assert.Throws<CsvRecordTooLargeException>(() => Read<Prices>($"Name,Price\n{new string('x', 20000)},1\n"));

    [Fact]
    public void A_missing_key_column_is_logged_and_gives_an_empty_table()
    {
        using var host = new HeadlessHost();

        // A missing key column does not throw, unlike a missing ordinary column in the test of bad
        // rows.
        Assert.Empty(Read<Prices>("Price\n1"));
        Assert.StartsWith("GetField - Name:", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_table_by_column_sets_only_the_members_that_it_names()
    {
        // The first line sets nothing, so Lives keeps its initial 3. Unknown names no member and
        // is skipped, and the later of the two Speed lines wins.
        var settings = Read<Settings>("Lives,99\nSpeed,1\nUnknown,x\nSpeed,2.5");

        Assert.Equal((2.5f, 3), (settings.Speed, settings.Lives));
    }

    [Fact]
    public void A_row_converter_makes_the_whole_record() =>
        Assert.Equal("hello!", Read<Shouts>("Text\nhello")["hello"].Text);

    private static T Read<T>(string csv) where T : IGenericBlueprintReader, new() => Fill(new T(), csv);

    private static T Fill<T>(T table, string csv) where T : IGenericBlueprintReader
    {
        // GetResult rethrows the exception itself; Wait would wrap it in an AggregateException,
        // and the checks for an exact type would fail.
        table.DeserializeFromCsv(csv).GetAwaiter().GetResult();
        return table;
    }

    /// <summary>
    /// Price is declared first and would be the key without this attribute.
    /// </summary>
    [CsvHeaderKey("Name")]
    public class Prices : GenericBlueprintReaderByRow<string, PriceRecord>;

    public class PriceRecord
    {
        public int Price { get; set; }
        public string Name { get; set; } = "";
    }

    public class QuestTable : GenericBlueprintReaderByRow<int, QuestRecord>;

    public class QuestRecord
    {
        public string Title { get; set; } = "";
        public BlueprintByRow<StepRecord> Steps { get; set; } = [];

        [NestedBlueprint]
        public RewardRecord? Reward { get; set; }

        // Fields come before properties, so this is the key.
        public int Id;
    }

    public class StepRecord
    {
        public string Step { get; set; } = "";
        public int Target { get; set; }
    }

    public class RewardRecord
    {
        public string Currency { get; set; } = "";
        public int Amount { get; set; }
    }

    public class Settings : GenericBlueprintReaderByCol
    {
        public float Speed { get; set; }
        public int Lives { get; set; } = 3;
    }

    public class Shouts : GenericBlueprintReaderByRow<string, Shout>;

    /// <summary>
    /// The "!" is passed to the converter's constructor. Shout has no parameterless constructor, so
    /// the converter is what creates it.
    /// </summary>
    [CustomTypeConverter(typeof(ShoutConverter), "!")]
    public record Shout(string Text);

    public class ShoutConverter(string ending) : ICustomTypeConverter
    {
        public object ConvertFromCsv(CsvDataReader row) => new Shout(row.GetField("Text") + ending);

        public string ConvertToString(object? value) => $"{value}";
    }
}
