using System.Globalization;
using System.Reflection;

namespace Lumeric.Workbench.Watching;

/// <summary>
/// Makes a theory's row into the arguments of its method as the test runner does: the values at the end gathered into
/// a params array, the defaults of parameters that the row leaves out, and numbers and enums of the parameters' types.
/// </summary>
internal static class RowArguments
{
    public static object?[] For(MethodInfo method, object?[] row)
    {
        var parameters = method.GetParameters();
        if (parameters is [.., var last] && last.IsDefined(typeof(ParamArrayAttribute)) && !IsGathered(row, parameters))
        {
            var rest = row.Skip(parameters.Length - 1);
            row = [.. row.Take(parameters.Length - 1), Gather(rest, last.ParameterType.GetElementType()!)];
        }

        return
        [
            .. parameters.Select((parameter, i) =>
                i < row.Length ? Convert(row[i], parameter.ParameterType) : parameter.DefaultValue),
        ];
    }

    private static bool IsGathered(object?[] row, ParameterInfo[] parameters) =>
        row.Length == parameters.Length && (row[^1] is null || parameters[^1].ParameterType.IsInstanceOfType(row[^1]));

    private static Array Gather(IEnumerable<object?> values, Type type)
    {
        object?[] items = [.. values];
        var gathered = Array.CreateInstance(type, items.Length);
        for (var i = 0; i < items.Length; i++) gathered.SetValue(Convert(items[i], type), i);
        return gathered;
    }

    private static object? Convert(object? value, Type type)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null || target.IsInstanceOfType(value)) return value;
        if (target.IsEnum) return Enum.ToObject(target, value);
        return value is IConvertible ? System.Convert.ChangeType(value, target, CultureInfo.InvariantCulture) : value;
    }
}
