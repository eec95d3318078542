using System.Reflection;
using Xunit;
using Xunit.Sdk;

namespace Lumeric.Workbench.Watching;

/// <summary>The tests of some assemblies, found as the test runner finds them: facts, and each row of each theory.</summary>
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

        var rows = method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method)).ToList();
        var scenarios = fact is TheoryAttribute ? rows.Select(row => Scenario.Of(method, row)) : [Scenario.Of(method)];
        return scenarios.Select(scenario => scenario with { Skip = fact.Skip });
    }
}
