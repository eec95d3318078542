namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Converts between a cell's text and a member's value. Several threads use one converter at once.</summary>
public interface ITypeConverter
{
    /// <summary>Null leaves the member at its type's default value.</summary>
    object? ConvertFromString(string text, Type typeInfo);

    string ConvertToString(object? value, Type typeInfo);
}
