/*
 * Plants one slip in each of seven maps and deletes another, all in a single content copy, then
 * runs the content check once and looks for each fault among the results. Because the slips share
 * one run, a check that stopped at its first fault would fail here.
 */
using Lumeric.Game.CarPark.Maps;
using Lumeric.Tests.Shared;
using Lumeric.Workbench.Checks;

namespace Lumeric.Workbench.Tests.Checks;

public sealed class CarParkCheckTests
{
    [Fact]
    public void Every_broken_map_is_named_with_its_fault()
    {
        (int Map, string Good, string Bad, string Fault)[] slips =
        [
            (1, "\"meadow\"", "\"moon\"", "needs a \"world\""),
            (2, "\"radius\"", "\"length\"", "(water) needs \"radius\""),
            (3, "\"wall\"", "\"wail\"", "(wail) is of no known type"),
            (4, "\"start\": [-4, -8]", "\"start\": [-4, -3]", "does not lead car 1"),
            (8, "\"at\": [1.5, 3]", "\"at\": [1.5, -3]", "(bridge) crosses no water"),
            (10, "[[4, -3.4], [-4, 3.4]]", "[[4, -3.4], [4, 0]]", "(portals) must stand more than 4 apart"),
            (11, "\"cars\": [", "\"cars\": [{ \"start\": [0, 0], \"spot\": [0, 4] },", "needs 1 to 3 cars"),
        ];
        using var content = new ContentCopy();
        foreach (var slip in slips)
            content.Edit(ChallengeMapDefinition.FileOf(slip.Map), text => text.Replace(slip.Good, slip.Bad));
        content.Delete(ChallengeMapDefinition.FileOf(30));

        var faults = ContentCheck.FindFaults(content.Options);

        // Map and fault must stand in the same message. The underscore and the extension keep map
        // 1 from being matched by map 11, since "_1.json" is no part of "_11.json".
        Assert.All(slips, slip =>
            Assert.Contains(faults, fault => fault.Contains($"_{slip.Map}.json") && fault.Contains(slip.Fault)));
        Assert.Contains(faults, fault => fault.Contains("ChallengeBlueprint.csv") && fault.Contains("ChallengeMap_30"));
    }
}
