/*
 * Checks how scenarios are named and found. One theory searches a catalogue of this test assembly
 * by whole names, parts of names and names cut short, and compares the full list of hits. The
 * other writes single values through Scenario.Of and compares the text in the name. The constants
 * spell out the expected names in full, so renaming one of those tests or classes means changing
 * them too.
 */
using Lumeric.Workbench.Tests.Soak;
using Lumeric.Workbench.Watching;

namespace Lumeric.Workbench.Tests.Watching;

public sealed class ScenarioCatalogueTests
{
    /// <summary>
    /// The search for two rows leaves out the closing quote after "objects", so it matches
    /// "objects" and "objects in views" alike; with the quote it would fit only the first.
    /// </summary>
    private const string Leaks = "Lumeric.Workbench.Tests.Soak.LeakFinderTests.What_keeps_growing_is_named";
    private const string Checks = "Lumeric.Workbench.Tests.Checks.ContentCheckTests";
    /// <summary>
    /// The search stops after the method's value, while the name found goes on with the null
    /// failure and with the row's last value, 3, gathered into "row: [3]".
    /// </summary>
    private const string Watched =
        "Lumeric.Workbench.Tests.Watching.ScenarioRunTests.A_watched_scenario_passes_or_fails_as_under_the_test_runner";
    /// <summary>
    /// A string is cut after 50 characters. The dead end's key reaches "can't be lef" at the
    /// fiftieth, so the "t" is lost and the dots follow the closing quote.
    /// </summary>
    private const string Pilot = "Lumeric.Workbench.Tests.Soak.PilotTests.The_pilot_says_what_keeps_it_from_winning";

    /// <summary>Made on first use, since making it reads the rows below.</summary>
    private static ScenarioCatalogue Catalogue => field ??= new([typeof(PilotTests).Assembly]);

    /// <summary>Under words of their own, because a row's name holds its values, and would be found by them.</summary>
    private static readonly Dictionary<string, (string Name, string[] Found)> Cases = new()
    {
        ["whole"] = ("The_shipped_content_has_no_faults", [$"{Checks}.The_shipped_content_has_no_faults"]),
        ["in any case"] = ("contentchecktests.the_SHIPPED", [$"{Checks}.The_shipped_content_has_no_faults"]),
        ["one row"] = ($"{Leaks}(measure: \"waits\")", [$"{Leaks}(measure: \"waits\")"]),
        ["two rows"] = (
            "What_keeps_growing_is_named(measure: \"objects",
            [$"{Leaks}(measure: \"objects\")", $"{Leaks}(measure: \"objects in views\")"]),
        ["from the class on"] = (
            "PilotTests.The_pilot_says_what_keeps_it_from_winning(fault: \"Stuck car\")",
            [$"{Pilot}(fault: \"Stuck car\")"]),
        ["cut short by the runner"] = (
            "The_pilot_says_what_keeps_it_from_winning(fault: \"Dead end: PlovexSettingPopupPresenter can't be lef\"···)",
            [$"{Pilot}(fault: \"Dead end: PlovexSettingPopupPresenter can't be lef\"···)"]),
        ["with values gathered into a params array"] = (
            "A_watched_scenario_passes_or_fails_as_under_the_test_runner(method: \"Sets_off_on\"",
            [$"{Watched}(method: \"Sets_off_on\", failure: null, row: [3])"]),
        ["a theory with a value that the runner can't write down"] = (
            "A_value_is_written_as_the_test_runner_writes_it",
            ["Lumeric.Workbench.Tests.Watching.ScenarioCatalogueTests.A_value_is_written_as_the_test_runner_writes_it"]),
        ["of none"] = ("No_such_test", []),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_test_is_found_by_its_name_or_a_part_of_it(string of)
    {
        var (name, found) = Cases[of];

        // Compares in order and in number, so an extra hit fails as much as a missing one.
        Assert.Equal(found, Catalogue.Find(name).Select(scenario => scenario.Name));
    }

    /// <summary>Its name is a part of the names of the theory above, whose rows must then give way.</summary>
    [Fact]
    public void A_test_is_found_by_its_name() => Assert.Equal(
        [$"{typeof(ScenarioCatalogueTests).FullName}.{nameof(A_test_is_found_by_its_name)}"],
        Catalogue.Find(nameof(A_test_is_found_by_its_name)).Select(scenario => scenario.Name));

    /// <summary>Holds a value that the runner can't write down, and so is one test to it.</summary>
    public static TheoryData<object?, string> Values => new()
    {
        { 0.02f, "0.0199999996" },
        { true, "True" },
        { null, "null" },
        { "a \"b\"", "\"a \\\"b\\\"\"" },
        { new string('\\', 30), $"\"{new string('\\', 50)}\"···" },
        { Enumerable.Range(1, 6).ToArray(), "[1, 2, 3, 4, 5, ···]" },
        { DayOfWeek.Friday, "Friday" },
        { typeof(int?), "typeof(int?)" },
        { typeof(Dictionary<string, int[]>), "typeof(System.Collections.Generic.Dictionary<string, int[]>)" },
        { new Vector2(1.5f, -2), "<1.5, -2>" },
    };

    /// <summary>
    /// Escaping comes before cutting: 30 backslashes become 60 characters, of which 50 are kept. An
    /// array shows its first five items, so the sixth turns into dots. A float is written with nine
    /// digits, which is why 0.02 reads 0.0199999996.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_is_written_as_the_test_runner_writes_it(object? value, string text)
    {
        // Takes serves for its single parameter of type object, named "value", which accepts any
        // of the rows and gives each name the same form.
        var method = typeof(PlantedScenarios).GetMethod(nameof(PlantedScenarios.Takes))!;

        Assert.EndsWith($"(value: {text})", Scenario.Of(method, value).Name);
    }
}
