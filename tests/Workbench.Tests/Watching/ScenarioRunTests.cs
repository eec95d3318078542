/*
 * Runs the planted scenarios through ScenarioRun and compares the failures it returns with those
 * expected, then does the same for a real test picked from the catalogue.
 */
using Lumeric.Workbench.Tests.Soak;
using Lumeric.Workbench.Watching;

namespace Lumeric.Workbench.Tests.Watching;

public sealed class ScenarioRunTests
{
    [Theory]
    [InlineData(nameof(PlantedScenarios.Reaches_the_first_zone), null)]
    [InlineData(nameof(PlantedScenarios.Sets_off_on), null, 3)]
    [InlineData(nameof(PlantedScenarios.Expects_a_coin_at_the_start), "Assert.Equal() Failure")]
    [InlineData(nameof(PlantedScenarios.Logs_an_error), "The game logged errors:\nPlanted.")]
    public void A_watched_scenario_passes_or_fails_as_under_the_test_runner(string method, string? failure, params object[] row)
    {
        // Values after the failure are gathered into row and become the scenario's arguments;
        // without any, row is empty.
        var failures = ScenarioRun.Run(Scenario.Of(typeof(PlantedScenarios).GetMethod(method)!, row));

        if (failure is null) Assert.Empty(failures);
        else Assert.StartsWith(failure, Assert.Single(failures).Message);
    }

    [Fact]
    public void A_test_of_the_suite_runs_found_by_its_name()
    {
        // The search text begins in the middle of a name and must still lead to exactly one
        // scenario.
        var scenario = Assert.Single(new ScenarioCatalogue([typeof(PilotTests).Assembly]).Find("(fault: \"Stuck car\")"));

        Assert.Empty(ScenarioRun.Run(scenario));
    }
}
