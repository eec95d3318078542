/*
 * Checks that a map's hour tints the sky of the car's world where it should, and that the fog
 * matches the horizon either way.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Game.Scenery;
using Lumeric.Game.Tests.MainMode;

namespace Lumeric.Game.Tests.Scenery;

public sealed class HourLightTests : MainModeTest
{
    [Theory]
    [InlineData("ChubbyCar", 3, true)]
    [InlineData("ChubbyCar", 1, false)] // noon, with nothing left of the dusk before it
    [InlineData("TaxiCar", 3, false)] // night
    public void A_map_tints_the_sky_of_the_cars_world_for_its_own_hour(string car, int level, bool isTinted)
    {
        // Level 5 goes first so that any tint it leaves behind would show up in the next level.
        Driver.StartLevel(5);
        Cars.CurrentUsedCarId = car;

        DriveToFirstZone(level);

        var air = Atmosphere.Current;
        Assert.Equal(isTinted, air.Sky != Game.Resolve<BackgroundController>().World!.Sky);
        Assert.Equal(air.Sky!.Horizon, air.FogColor);
    }
}
