using System.Reflection;

namespace Lumeric.Workbench.Watching;

/// <summary>One test as the test runner names it: a method of a test class, with one row of data if it is a theory.</summary>
public sealed record Scenario(string Name, MethodInfo Method, object?[] Arguments)
{
    /// <summary>Why the runner leaves it out, or null.</summary>
    public string? Skip { get; init; }

    public static Scenario Of(MethodInfo method, params object?[] arguments)
    {
        var name = $"{method.ReflectedType!.FullName}.{method.Name}";
        if (arguments.Length == 0) return new(name, method, arguments);

        var parameters = method.GetParameters();
        var given = arguments.Select((argument, i) => $"{parameters[i].Name}: {ArgumentText.Of(argument)}");
        return new($"{name}({string.Join(", ", given)})", method, arguments);
    }
}
