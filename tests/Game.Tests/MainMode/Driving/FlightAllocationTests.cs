namespace Lumeric.Game.Tests.MainMode.Driving;

// Counts what the game thread allocates in a frame, while the games of other tests run beside it.
public sealed class FlightAllocationTests : MainModeTest
{
    [Fact]
    public void A_flight_allocates_nothing_from_frame_to_frame()
    {
        DriveToFirstZone(1);
        Game.Advance(1);
        Player.Draw(SolutionOf(1)[0]);
        Game.RunUntil(() => Player.Car.SplineTail.Percent > 0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++) Game.Runtime.Frame(1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
