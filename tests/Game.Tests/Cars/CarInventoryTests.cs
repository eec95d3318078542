/*
 * Checks which cars can be owned and used, and when the dot for an unused car shows.
 */
using Lumeric.Game.Screens.Home;

namespace Lumeric.Game.Tests.Cars;

public sealed class CarInventoryTests : WholeGameTest
{
    [Fact]
    public void Only_an_owned_car_can_be_used_and_using_it_clears_its_dot()
    {
        Driver.Reach<HomeScreenPresenter>();

        Cars.UseCar("TaxiCar");
        Cars.OwnCar("Hovercraft");
        // Refused calls log an error instead of throwing; the errors are taken here.
        Assert.Equal(["Car TaxiCar is not owned", "Car Hovercraft is not exist"], Game.TakeErrors());

        Cars.OwnCar("TaxiCar");
        Assert.Equal(("ChubbyCar", true), (Cars.CurrentUsedCarId, Cars.IsHasUnUsedCar));

        Cars.UseCar("TaxiCar");
        // Owning the car again must not bring the dot back.
        Cars.OwnCar("TaxiCar");
        Assert.Equal(("TaxiCar", false), (Cars.CurrentUsedCarId, Cars.IsHasUnUsedCar));
    }
}
