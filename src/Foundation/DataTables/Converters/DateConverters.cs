/*
 * Converts date cells in the invariant culture, so that the device's language has no effect.
 */
using System.Globalization;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Reads a date in exactly one format, as universal time. Other text and dates out of range give null.</summary>
public sealed class DateConverter(string dateFormat) : ITypeConverter
{
    private static readonly DateTime Earliest = new(1753, 1, 1);
    private static readonly DateTime Latest = new(9999, 12, 31, 23, 59, 59, 997);

    /// <summary>
    /// A time with an offset is shifted before the range check, so 02:00 at +02:00 becomes 00:00. A
    /// time without one is kept as written. Both limits are inclusive.
    /// </summary>
    public object? ConvertFromString(string text, Type typeInfo) =>
        DateTime.TryParseExact(text, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
        && date >= Earliest && date <= Latest
            ? date
            : null;

    public string ConvertToString(object? value, Type typeInfo) =>
        value is DateTime date ? date.ToString(dateFormat, CultureInfo.InvariantCulture) : "";
}

/// <summary>
/// Keeps the offset in both directions. Unlike DateConverter, it throws on text that isn't a date.
/// </summary>
public sealed class DateTimeOffsetConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    public override string ConvertToString(object? value, Type typeInfo) =>
        value is DateTimeOffset date ? date.ToString("o", CultureInfo.InvariantCulture) : "";
}
