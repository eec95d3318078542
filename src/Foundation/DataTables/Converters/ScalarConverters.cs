namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>A converter for values whose own text is their cell.</summary>
public abstract class ScalarConverter : DefaultTypeConverter
{
    public override string ConvertToString(object? value, Type typeInfo) => value?.ToString() ?? "";
}

public sealed class StringConverter : ScalarConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) => text;
}

/// <summary>Reads true or false in any letter case, and 1 or 0.</summary>
public sealed class BooleanConverter : ScalarConverter
{
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        if (bool.TryParse(text, out var flag)) return flag;
        return short.TryParse(text, out var number) && number is 0 or 1 ? number == 1 : base.ConvertFromString(text, typeInfo);
    }
}

public sealed class CharConverter : ScalarConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        (text.Length > 1 ? text.Trim() : text) is [var character] ? character : base.ConvertFromString(text, typeInfo);
}

public sealed class GuidConverter : ScalarConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) => Guid.Parse(text);
}

/// <summary>Reads an absolute address.</summary>
public sealed class UriConverter : ScalarConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri)
            ? uri
            : base.ConvertFromString(text, typeInfo) ?? throw CannotConvert(text, typeInfo);
}

/// <summary>Reads a value's exact name, a list of flag names, or a number.</summary>
public sealed class EnumConverter : ScalarConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        Enum.TryParse(Nullable.GetUnderlyingType(typeInfo) ?? typeInfo, text, out var value)
            ? value
            : base.ConvertFromString(text, typeInfo);
}

/// <summary>Reads an empty cell as null, and any other with the converter of the underlying type.</summary>
public sealed class NullableConverter(ITypeConverter underlyingConverter) : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        text.Length == 0 ? null : underlyingConverter.ConvertFromString(text, typeInfo);

    public override string ConvertToString(object? value, Type typeInfo) =>
        value is null ? "" : underlyingConverter.ConvertToString(value, typeInfo);
}

/// <summary>Reads hexadecimal digits, with or without "0x" before them.</summary>
public sealed class ByteArrayConverter : DefaultTypeConverter
{
    private const string Prefix = "0x";

    public override object? ConvertFromString(string text, Type typeInfo) =>
        Convert.FromHexString(text.StartsWith(Prefix, StringComparison.Ordinal) ? text[Prefix.Length..] : text);

    public override string ConvertToString(object? value, Type typeInfo) =>
        value is byte[] bytes ? Convert.ToHexString(bytes) : "";
}
