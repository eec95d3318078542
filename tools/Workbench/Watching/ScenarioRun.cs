using System.Reflection;

namespace Lumeric.Workbench.Watching;

/// <summary>Runs a scenario as the test runner would: on a new instance of its class, which is disposed afterwards.</summary>
public static class ScenarioRun
{
    /// <returns>What failed, in each row: the test, its disposal, or both. Empty if it passed.</returns>
    public static IReadOnlyList<Exception> Run(Scenario scenario) =>
        [.. scenario.Rows.SelectMany(row => Run(scenario.Method, row))];

    private static List<Exception> Run(MethodInfo method, object?[] arguments)
    {
        List<Exception> failures = [];
        object? instance = null;
        try
        {
            if (!method.IsStatic) instance = Activator.CreateInstance(method.ReflectedType!);
            method.Invoke(instance, arguments);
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

    private static Exception Unwrap(Exception failure) =>
        failure is TargetInvocationException { InnerException: { } inner } ? Unwrap(inner) : failure;
}
