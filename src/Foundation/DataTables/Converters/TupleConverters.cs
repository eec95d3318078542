/*
 * Converts cells such as "3:sword" to tuples of two or three items and back, using the tuple's own
 * generic arguments as the item types.
 */
using System.Runtime.CompilerServices;

namespace Lumeric.Foundation.DataTables.Converters;

/// <summary>Reads one delimited part for each of a tuple's types. An empty cell gives null; extra parts are ignored.</summary>
public abstract class TupleConverter(char delimiterPair) : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        if (text.Length == 0) return null;

        // NullableConverter passes the nullable type on unchanged, so it is unwrapped here to
        // reach the tuple's arguments.
        var tupleType = Nullable.GetUnderlyingType(typeInfo) ?? typeInfo;
        var parts = text.Split(delimiterPair);
        object?[] items = [.. tupleType.GenericTypeArguments.Select((type, i) => CsvHelper.FromText(parts[i], type))];
        return Activator.CreateInstance(tupleType, items);
    }

    public override string ConvertToString(object? value, Type typeInfo)
    {
        // ITuple covers both Tuple and ValueTuple. A boxed nullable has the underlying tuple type,
        // so GetType needs no unwrapping.
        if (value is not ITuple tuple) return "";

        var types = tuple.GetType().GenericTypeArguments;
        return string.Join(delimiterPair, types.Select((type, i) => CsvHelper.ToText(tuple[i], type)));
    }
}

public sealed class PairGenericConverter(char delimiterPair = ':') : TupleConverter(delimiterPair);

public sealed class Tuple3GenericConverter(char delimiterPair = ':') : TupleConverter(delimiterPair);
