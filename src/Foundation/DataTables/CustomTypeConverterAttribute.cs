using Sylvan.Data.Csv;

namespace Lumeric.Foundation.DataTables;

/// <summary>Makes a whole record from a row, in place of matching columns to members.</summary>
public interface ICustomTypeConverter
{
    object? ConvertFromCsv(CsvDataReader row);

    string ConvertToString(object? value);
}

/// <summary>Has every row of a record class read by an <see cref="ICustomTypeConverter"/>.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CustomTypeConverterAttribute(Type typeConverterType, params object[] constructorArgs) : Attribute
{
    public ICustomTypeConverter TypeConverter { get; } =
        Activator.CreateInstance(typeConverterType, constructorArgs) as ICustomTypeConverter
        ?? throw new ArgumentException($"Type '{typeConverterType.FullName}' does not implement ITypeConverter");
}
