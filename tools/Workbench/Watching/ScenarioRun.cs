using System.Reflection;
using System.Globalization;

namespace Lumeric.Workbench.Watching;

/// <summary>Runs a scenario as the test runner would: on a new instance of its class, which is disposed afterwards.</summary>
public static class ScenarioRun
{
    /// <returns>What failed: the scenario, its disposal, or both. Empty if it passed.</returns>
    public static IReadOnlyList<Exception> Run(Scenario scenario)
    {
        List<Exception> failures = [];
        object? instance = null;
        try
        {
            if (!scenario.Method.IsStatic) instance = Activator.CreateInstance(scenario.Method.ReflectedType!);
            scenario.Method.Invoke(instance, Arguments(scenario.Method.GetParameters(), scenario.Arguments));
        }
        catch (Exception failure)
        {
            failures.Add(Unwrap(failure));
        }
        finally
        {
            try
            {
                (instance as IDisposable)?.Dispose();
            }
            catch (Exception failure)
            {
                failures.Add(Unwrap(failure));
            }
        }

        return failures;
    }

    /// <summary>The row's values, converted as the runner would, and the defaults of parameters that it leaves out.</summary>
    private static object?[] Arguments(ParameterInfo[] parameters, object?[] row) =>
    [
        .. parameters.Select((parameter, i) =>
            i < row.Length ? Convert(row[i], parameter.ParameterType) : parameter.DefaultValue),
    ];

    private static object? Convert(object? value, Type type)
    {
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null || target.IsInstanceOfType(value)) return value;
        if (target.IsEnum) return Enum.ToObject(target, value);
        return value is IConvertible ? System.Convert.ChangeType(value, target, CultureInfo.InvariantCulture) : value;
    }

    private static Exception Unwrap(Exception failure) =>
        failure is TargetInvocationException { InnerException: { } inner } ? Unwrap(inner) : failure;
}
