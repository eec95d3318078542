/*
 * Checks how the text of one table cell becomes a typed value and back. Read takes the converter
 * that CsvHelper holds for a type and applies it, and nearly every test goes through it with a
 * text and a type. The cases cover values that survive a round trip, cells that yield null, and
 * cells that are refused. The last test works on a converter cache of its own, so what it
 * registers does not reach the others.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.DataTables.Converters;
using Lumeric.Foundation.UserData;

namespace Lumeric.Foundation.Tests.DataTables;

public sealed class ConverterTests
{
    private const string CannotConvert = "The conversion cannot be performed.";

    /// <summary>
    /// Some less obvious rules: the date is turned into UTC, so 12:00 at +02:00 becomes 10:00. A
    /// list of strings keeps blanks and empty parts, and the empty part after "1|2," becomes a
    /// default vector. A third part such as "extra" in a dictionary pair is ignored.
    /// </summary>
    public static TheoryData<string, object> Cells => new()
    {
        { " TRUE ", true },
        { "0", false },
        { " -7 ", -7 },
        { "1,000.5", 1000.5f },
        { " x ", 'x' },
        { "Friday", DayOfWeek.Friday },
        { "2", DayOfWeek.Tuesday },
        { "2026-03-01T12:00:00.0000000+02:00", new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc) },
        { "0x0AFF", new byte[] { 10, 255 } },
        { "a, b,,c", new List<string> { "a", " b", "", "c" } },
        { "", new List<int>() },
        { "1|2,", new List<Vector2> { new(1, 2), default } },
        { "1,2", new[] { 1, 2 } },
        { "1,2", new Collection<int> { 1, 2 } },
        { "1,2", new ReadOnlyCollection<int>([1, 2]) },
        { "gem:5,coin:10:extra", new Dictionary<string, int> { ["gem"] = 5, ["coin"] = 10 } },
        { "a:1", ("a", 1) },
        { "a:1:true", Tuple.Create("a", 1, true) },
        { "1.5|-2|3", new Vector3(1.5f, -2, 3) },
        { """{"Width":3}""", new Size(3) },
    };

    /// <summary>
    /// Discovery does not enumerate the cases, so the test runner need not serialize values such as
    /// the private Size.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cells), DisableDiscoveryEnumeration = true)]
    public void A_cell_is_read_and_written_back_whatever_the_language(string text, object expected)
    {
        var type = expected.GetType();
        var culture = CultureInfo.CurrentCulture;
        // With a comma as the decimal separator, a converter that used the current culture would
        // misread "1.5" or write a comma into a cell, where it separates items.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // Assert.Equal compares collections item by item, so the exact class needs a check of
            // its own.
            Assert.IsType(type, Read(text, type));
            Assert.Equal(expected, Read(text, type));
            // The round trip compares values, not texts, since " TRUE " or "2" for Tuesday may be
            // written back differently.
            Assert.Equal(expected, Read(CsvHelper.GetTypeConverter(type).ConvertToString(expected, type), type));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// An empty cell gives null for an array but an empty list for a List. A date without its time
    /// is not an error either; it reads as null.
    /// </summary>
    [Theory]
    [InlineData("", typeof(int?), null)]
    [InlineData("Monday", typeof(DayOfWeek?), DayOfWeek.Monday)]
    [InlineData("", typeof(int[]), null)]
    [InlineData("", typeof(Vector2), null)]
    [InlineData("", typeof(Size), null)]
    [InlineData("2026-03-01", typeof(DateTime), null)]
    public void Some_cells_may_hold_no_value(string text, Type type, object? expected) =>
        Assert.Equal(expected, Read(text, type));

    /// <summary>
    /// An empty part is fine in a list of strings but not in "1,,2", as an empty text is no int.
    /// Enum names must match in case, hence "friday" fails.
    /// </summary>
    [Theory]
    [InlineData("", typeof(int), CannotConvert)]
    [InlineData("", typeof(bool), CannotConvert)]
    [InlineData("", typeof(DayOfWeek), CannotConvert)]
    [InlineData("", typeof(Uri), CannotConvert)]
    [InlineData("yes", typeof(bool), CannotConvert)]
    [InlineData("friday", typeof(DayOfWeek), CannotConvert)]
    [InlineData("1,,2", typeof(List<int>), CannotConvert)]
    [InlineData("a:1,a:2", typeof(Dictionary<string, int>), "same key")]
    [InlineData("a", typeof(HashSet<string>), "Converting IEnumerable types is not supported")]
    public void A_bad_cell_is_refused(string text, Type type, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Read(text, type)).Message);

    [Fact]
    public void A_cell_may_name_only_a_class_of_the_game_that_fits_its_member()
    {
        // The definition lists the assembly whose classes a cell may name. Random would fit a
        // member of type object, so it is refused for where it comes from, not for its type.
        using var host = new HeadlessHost(new AppDefinition { Assemblies = [typeof(SoundSetting).Assembly] });
        static string Cell<T>() => $$"""{"$type":"{{typeof(T).AssemblyQualifiedName}}"}""";

        Assert.IsType<SoundSetting>(Read(Cell<SoundSetting>(), typeof(ILocalData)));
        Assert.Throws<InvalidDataException>(() => Read(Cell<UserDataLoadedSignal>(), typeof(ILocalData)));
        Assert.Throws<InvalidDataException>(() => Read(Cell<Random>(), typeof(object)));
    }

    [Theory]
    [InlineData("gem", typeof(Dictionary<string, int>))]
    [InlineData("1.5", typeof(Vector2))]
    [InlineData("a", typeof((string, int)))]
    public void Too_few_parts_fail_like_a_missing_column(string text, Type type) =>
        Assert.Throws<IndexOutOfRangeException>(() => Read(text, type));

    [Fact]
    public void A_registered_converter_replaces_the_one_in_use()
    {
        var cache = new TypeConverterCache();
        var semicolons = new ListGenericConverter(';');

        Assert.Same(cache.GetConverter<List<int>>(), cache.GetConverter<List<int>>());
        cache.AddConverter<List<int>>(semicolons);
        Assert.Same(semicolons, cache.GetConverter<List<int>>());
        cache.RemoveConverter<List<int>>();
        // After the removal the cache supplies a converter again instead of failing.
        Assert.NotSame(semicolons, cache.GetConverter<List<int>>());
    }

    private static object? Read(string text, Type type) => CsvHelper.GetTypeConverter(type).ConvertFromString(text, type);

    private sealed record Size(int Width);
}
