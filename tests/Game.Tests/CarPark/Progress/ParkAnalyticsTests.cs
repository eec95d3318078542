/*
 * Starts car-park level 2 twice, wins it once and compares the tracked events in order.
 */
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Game.Tests.CarPark.Progress;

public sealed class ParkAnalyticsTests : CarParkTest
{
    [Fact]
    public void Entering_replaying_and_winning_reach_analytics()
    {
        var events = Record<EventTrackedSignal>();
        Park.StartLevel(2);
        Park.StartLevel(2);
        Park.Play(SolutionOf(2));
        Game.Advance(0.5);

        // Custom events go by their own name and others by their type's name; the filter below
        // then drops whatever does not mention a level.
        var names =
            events.Select(sent => sent.TrackedEvent is CustomEvent custom ? custom.EventName : sent.TrackedEvent.GetType().Name);
        Assert.Equal(
            ["LevelStart", "play_CP_level_2", "LevelStart", "play_CP_level_2", "LevelPassed"],
            names.Where(name => name!.Contains("level", StringComparison.OrdinalIgnoreCase)));
    }
}
