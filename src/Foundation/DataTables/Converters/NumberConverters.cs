/*
 * Supplies one converter for each built-in number type; they differ only in the type and the
 * number styles given to the shared base class.
 */
using System.Globalization;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Reads and writes numbers in the invariant form, whatever the player's language.</summary>
public abstract class NumberConverter<T>(NumberStyles styles) : DefaultTypeConverter where T : INumber<T>
{
    /// <summary>
    /// Text out of range is refused, not wrapped: 300 doesn't fit a byte. Refused text goes to the
    /// JSON reader of the base class.
    /// </summary>
    public override object? ConvertFromString(string text, Type typeInfo) =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) ? number : base.ConvertFromString(text, typeInfo);

    public override string ConvertToString(object? value, Type typeInfo) =>
        Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

public sealed class ByteConverter() : NumberConverter<byte>(NumberStyles.Integer);

public sealed class SByteConverter() : NumberConverter<sbyte>(NumberStyles.Integer);

public sealed class Int16Converter() : NumberConverter<short>(NumberStyles.Integer);

public sealed class Int32Converter() : NumberConverter<int>(NumberStyles.Integer);

public sealed class Int64Converter() : NumberConverter<long>(NumberStyles.Integer);

public sealed class UInt16Converter() : NumberConverter<ushort>(NumberStyles.Integer);

public sealed class UInt32Converter() : NumberConverter<uint>(NumberStyles.Integer);

public sealed class UInt64Converter() : NumberConverter<ulong>(NumberStyles.Integer);

/// <summary>
/// A comma is a group mark here and the point is the decimal mark, so "1,500.5" gives 1500.5.
/// Exponents such as "1e3" are accepted.
/// </summary>
public sealed class SingleConverter() : NumberConverter<float>(NumberStyles.Float | NumberStyles.AllowThousands);

public sealed class DoubleConverter() : NumberConverter<double>(NumberStyles.Float | NumberStyles.AllowThousands);

/// <summary>
/// Number allows group marks but no exponent.
/// </summary>
public sealed class DecimalConverter() : NumberConverter<decimal>(NumberStyles.Number);
