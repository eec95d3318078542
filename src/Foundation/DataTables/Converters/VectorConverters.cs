/*
 * Converts vectors to and from delimited cells. The base class handles splitting, number format
 * and empty cells, while the subclasses only map parts to components in X, Y, Z order.
 */
using System.Globalization;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Reads cells such as "1.5|-2". An empty cell gives null, and so the zero vector.</summary>
public abstract class VectorConverter<TVector>(char delimiter) : DefaultTypeConverter
{
    /// <summary>
    /// "1.5|-2" becomes the parts 1.5 and -2. Text that isn't a number throws; there is no JSON
    /// fallback here.
    /// </summary>
    public override object? ConvertFromString(string text, Type typeInfo) =>
        text.Length == 0
            ? null
            : FromParts(Array.ConvertAll(text.Split(delimiter), part => float.Parse(part, CultureInfo.InvariantCulture)));

    public override string ConvertToString(object? value, Type typeInfo) =>
        value is TVector vector
            ? string.Join(delimiter, ToParts(vector).Select(part => part.ToString(CultureInfo.InvariantCulture)))
            : "";

    protected abstract TVector FromParts(float[] parts);

    protected abstract float[] ToParts(TVector vector);
}

/// <summary>
/// The default delimiter differs from the comma of lists, so a list cell can hold vectors:
/// "1|2,3|4" splits into two. Parts after the second are ignored.
/// </summary>
public sealed class Vector2Converter(char delimiter = '|') : VectorConverter<Vector2>(delimiter)
{
    protected override Vector2 FromParts(float[] parts) => new(parts[0], parts[1]);

    protected override float[] ToParts(Vector2 vector) => [vector.X, vector.Y];
}

public sealed class Vector3Converter(char delimiter = '|') : VectorConverter<Vector3>(delimiter)
{
    protected override Vector3 FromParts(float[] parts) => new(parts[0], parts[1], parts[2]);

    protected override float[] ToParts(Vector3 vector) => [vector.X, vector.Y, vector.Z];
}
