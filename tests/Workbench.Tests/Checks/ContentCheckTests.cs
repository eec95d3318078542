/*
 * Holds the content check to both sides: no faults in the shipped content, and one for each slip
 * planted in a content copy. Maps and blueprint tables are broken together and checked in one run,
 * so each fault must be reported in spite of the others.
 */
using Lumeric.Tests.Shared;
using Lumeric.Workbench.Checks;

namespace Lumeric.Workbench.Tests.Checks;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_faults() => Assert.Empty(ContentCheck.FindFaults(new HeadlessOptions()));

    [Fact]
    public void Every_broken_file_is_named_with_its_fault()
    {
        (string File, string Good, string Bad, string Fault)[] slips =
        [
            ("maps/Map_1.json", "\"zone\"", "\"zoen\"", "(zoen) is none of road"),
            ("maps/Map_2.json", "\"at\"", "\"ta\"", "'ta'"),
            ("maps/Map_3.json", "\"size\"", "\"switch\"", "(block) needs \"size\""),
            ("maps/Map_4.json", "[[-25, 0]", "[[25, 0]", "(road) needs two or more points from left to right"),
            ("maps/Map_5.json", "\"points\": [[0.", "\"points\": [[1.", "stroke 1 needs"),
            ("maps/Map_7.json", "[[65, 4]", "[[57, 4]", "runs into plain land at [55, 2]"),
            ("maps/Map_6.json", "[25, 4]", "[12, 4]", "runs into plain land"),
            ("maps/Map_8.json", "\"sunset\"", "\"teatime\"", "teatime"),
            ("maps/Map_19.json", "\"name\": \"crane\"", "\"name\": \"hook\"", "follows \"crane\""),
            ("BlueprintData/PlovexLevel.csv", "Map_7,", "Map_77,", "no template \"Map_77\""),
            ("BlueprintData/PlovexItem.csv", "TaxiCarIcon", "CabIcon", "no sprite \"CabIcon\""),
            ("BlueprintData/PlovexDailyReward.csv", "\n2,", "\nsecond,", "could not be read"),
        ];
        using var content = new ContentCopy();
        // Replace leaves a text unchanged where the good part isn't found, so a slip that no
        // longer fits its file shows up below as a fault that nobody reported.
        foreach (var slip in slips) content.Edit(slip.File, text => text.Replace(slip.Good, slip.Bad));
        content.Delete("maps/Map_29.json");

        var faults = ContentCheck.FindFaults(content.Options);

        Assert.All(slips, slip => Assert.Contains(faults, fault => fault.Contains(slip.File) && fault.Contains(slip.Fault)));
        // The gap is reported under the map that comes after it, so one message must name both
        // Map_30 and the missing Map_29.
        Assert.Contains(faults, fault => fault.Contains("Map_30.json") && fault.Contains("Map_29.json is missing"));
    }
}
