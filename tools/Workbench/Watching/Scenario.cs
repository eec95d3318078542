using System.Reflection;

namespace Lumeric.Workbench.Watching;

/// <summary>
/// One test as the test runner names it: a fact, a row of a theory, or a theory whose rows it can't name and runs as one.
/// </summary>
public sealed record Scenario(string Name, MethodInfo Method, IReadOnlyList<object?[]> Rows)
{
    /// <summary>Why the runner leaves it out, or null.</summary>
    public string? Skip { get; init; }

    /// <param name="row">The values of a theory's row, none for a fact.</param>
    public static Scenario Of(MethodInfo method, params object?[] row)
    {
        var arguments = RowArguments.For(method, row);
        if (arguments.Length == 0) return new(NameOf(method), method, [arguments]);

        var parameters = method.GetParameters();
        var given = arguments.Select((argument, i) => $"{parameters[i].Name}: {ArgumentText.Of(argument)}");
        return new($"{NameOf(method)}({string.Join(", ", given)})", method, [arguments]);
    }

    public static Scenario OfAll(MethodInfo method, IEnumerable<object?[]> rows) =>
        new(NameOf(method), method, [.. rows.Select(row => RowArguments.For(method, row))]);

    private static string NameOf(MethodInfo method) => $"{method.ReflectedType!.FullName}.{method.Name}";
}
