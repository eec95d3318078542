using Lumeric.Game.Cars;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Tests.MainMode;

namespace Lumeric.Game.Tests.Cars;

public class CarInventoryTests : MainModeTest
{
    [Fact]
    public void Only_an_owned_car_can_be_used_and_using_it_clears_its_dot()
    {
        Driver.Reach<HomeScreenPresenter>();
        var cars = Game.Resolve<CarInventoryController>();

        cars.UseCar("TaxiCar");
        cars.OwnCar("Hovercraft");
        Assert.Equal(["Car TaxiCar is not owned", "Car Hovercraft is not exist"], Game.TakeErrors());

        cars.OwnCar("TaxiCar");
        Assert.Equal(("ChubbyCar", true), (cars.CurrentUsedCarId, cars.IsHasUnUsedCar));

        cars.UseCar("TaxiCar");
        cars.OwnCar("TaxiCar");
        Assert.Equal(("TaxiCar", false), (cars.CurrentUsedCarId, cars.IsHasUnUsedCar));
    }
}
