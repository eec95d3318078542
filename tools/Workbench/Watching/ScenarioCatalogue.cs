using System.Reflection;
using Xunit;
using Xunit.Sdk;

namespace Lumeric.Workbench.Watching;

/// <summary>The tests of some assemblies, found and named as the test runner finds and names them.</summary>
public sealed class ScenarioCatalogue(IEnumerable<Assembly> assemblies)
{
    public IReadOnlyList<Scenario> All { get; } =
        [.. assemblies.SelectMany(assembly => assembly.GetExportedTypes()).SelectMany(In)];

    /// <summary>
    /// The scenarios of that name, or of a name that ends in it after a dot; failing those, all whose names contain it.
    /// </summary>
    public IReadOnlyList<Scenario> Find(string name)
    {
        List<Scenario> named = [.. All.Where(scenario => scenario.Name == name || scenario.Name.EndsWith($".{name}"))];
        return named is [_, ..]
            ? named
            : [.. All.Where(scenario => scenario.Name.Contains(name, StringComparison.OrdinalIgnoreCase))];
    }

    private static IEnumerable<Scenario> In(Type type) => type.IsClass && !type.IsAbstract
        ? type.GetMethods().SelectMany(Of)
        : [];

    private static IEnumerable<Scenario> Of(MethodInfo method)
    {
        if (method.GetCustomAttribute<FactAttribute>() is not { } fact) return [];

        // A row of one null comes as no row at all.
        var rows = method.GetCustomAttributes<DataAttribute>()
            .SelectMany(data => data.GetData(method))
            .Select(row => row ?? [null])
            .ToList();
        IEnumerable<Scenario> scenarios = fact is not TheoryAttribute ? [Scenario.Of(method)]
            : rows.All(row => row.All(Nameable.Is)) ? rows.Select(row => Scenario.Of(method, row))
            : [Scenario.OfAll(method, rows)];
        return scenarios.Select(scenario => scenario with { Skip = fact.Skip });
    }
}
