/*
 * Drives cars into barriers, bridges, portals and coins and checks the state they end in. Most
 * tests take a stored solution and cut it short, extend it or leave it, so that a car meets an
 * element at a chosen moment. Starting a level again gives the second half of a test untouched
 * elements.
 */
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Elements;

namespace Lumeric.Game.Tests.CarPark.Elements;

public sealed class ParkElementTests : CarParkTest
{
    private const int BarrierLevel = 6;
    private const int BridgeLevel = 8;
    private const int PortalLevel = 10;

    [Theory]
    [InlineData(BarrierLevel, 0)]
    [InlineData(BridgeLevel, 1.5f)]
    public void A_barrier_or_bridge_stops_a_car_until_its_switch_has_been_worked_and_then_stays_open(int level, float x)
    {
        Park.StartLevel(level);
        Vector2[] straightOn = [SolutionOf(level)[0][0], new(x, -2), new(x, 0), new(x, 8)];
        Park.Play([straightOn]);
        Assert.IsType<CarParkLoseState>(Park.Cars[0].CarParkState);

        Park.StartLevel(level);
        // The first three points of the solution take the car over the switch and leave it short
        // of its spot, ready for another stroke.
        Park.Play([SolutionOf(level)[0][..3]]);
        Game.Advance(1);
        var finger = Park.Trace(straightOn);

        // An open bridge must not come between the finger and the board.
        Assert.All(LinesOf(0)[0].Where(point => point.Y > 1), point => Assert.Equal(x, point.X, 0.05f));
        Driver.Pointer.Release(finger);
        Park.WaitForRest();
        Assert.True(Park.Controller.IsWon);
    }

    [Fact]
    public void A_bridge_carries_nobody_while_it_is_still_coming_down_and_never_the_water_beside_it()
    {
        const int twoBridges = 17;
        Park.StartLevel(twoBridges);
        Park.Play([[.. SolutionOf(twoBridges)[0][..5], new(0, -6), new(0, 0)]]);
        Assert.IsType<CarParkLoseState>(Park.Cars[0].CarParkState);

        Park.StartLevel(BridgeLevel);
        // The bridge is set off by hand only once the car has passed y = -3, so it is still moving
        // when the car arrives.
        Park.Draw(Stroke(0, -8.6f, 1.5f, 0, 1.5f, 8));
        Game.RunUntil(() => Park.Cars[0].Node.Position.Y > -3);
        Park.Map.Node.GetComponentInChildren<RemoteBridge>()!.OnElementHit(Park.Cars[0]);
        Park.WaitForRest();
        Assert.IsType<CarParkLoseState>(Park.Cars[0].CarParkState);
    }

    [Fact]
    public void A_portal_sends_a_car_to_its_twin_once_and_again_after_the_next_stroke()
    {
        Park.StartLevel(PortalLevel);
        // The extra point carries the stroke on past the portal. The car must drop that rest and
        // stand still at the twin.
        Park.Play([[.. SolutionOf(PortalLevel)[0], new(5.5f, -2)]]);
        Game.Advance(1.5);

        AssertAt(0, -4, 3.4f);
        Assert.IsType<CarParkStayState>(Park.Cars[0].CarParkState);

        Assert.True(Park.Play([SolutionOf(PortalLevel)[1]]));
        // A teleport splits the route into two lines, whereas a stroke that goes on from a stopped
        // car extends the one it has.
        Assert.Equal(2, LinesOf(0).Count);
    }

    [Fact]
    public void The_cut_that_follows_a_teleport_is_not_joined_to_the_stroke_under_way()
    {
        Park.StartLevel(PortalLevel);
        Park.Play([SolutionOf(PortalLevel)[0]]);

        var finger = Park.Trace(Stroke(-4, 3.4f, 1, 2, 2, 4));
        Game.Advance(1.5);
        Driver.Pointer.Release(finger);

        // This point lies near the straight line from the twin at (-4, 3.4) to the finger at (2,
        // 4), which passes x = -1.1 at y = 3.69. The stroke itself runs lower, at y = 2.59, so
        // ground dug here would mean that the two cuts were joined.
        Assert.False(IsDug(-1.1f, 3.85f));
    }

    [Fact]
    public void Coins_are_taken_back_when_the_cars_start_over()
    {
        Park.StartLevel(1);
        Park.Play([Stroke(0, -7.5f, 0, 3)]);
        Assert.Equal((3, 0), (EarnedCoins, CoinsShowing()));

        // Pressing at the start puts the car back there, and the coins must return before the
        // finger is lifted.
        Park.Trace(Stroke(0, -7.5f, 0, -5));

        Assert.Equal((0, 3), (EarnedCoins, CoinsShowing()));
    }

    private int CoinsShowing() => Park.Map.Node.GetComponentsInChildren<CarParkCoin>().Count;
}
