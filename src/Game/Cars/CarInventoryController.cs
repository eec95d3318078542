using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Inventory;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Game.Cars;

/// <summary>The player's cars, which are the inventory's items of one category.</summary>
public sealed class CarInventoryController
{
    public const string CarCategoryName = "Car";
    public const string DefaultCarId = "ChubbyCar";

    private readonly PlovexInventoryDataController inventory;
    private readonly UserLocalData userLocalData;
    private readonly IHandleUserDataServices userData;

    public CarInventoryController(
        PlovexInventoryDataController inventory, UserLocalData userLocalData, IHandleUserDataServices userData)
    {
        this.inventory = inventory;
        this.userLocalData = userLocalData;
        this.userData = userData;
        if (inventory.GetCurrentItemSelected(CarCategoryName) is null) CurrentUsedCarId = DefaultCarId;
    }

    /// <summary>Setting it does not check that the car is owned; <see cref="UseCar"/> does.</summary>
    public string CurrentUsedCarId
    {
        get => inventory.GetCurrentItemSelected(CarCategoryName) ?? DefaultCarId;
        set => inventory.UpdateCurrentSelectedItem(CarCategoryName, value);
    }

    public bool IsHasUnUsedCar => userLocalData.UnUsedCars.Count > 0;

    /// <summary>Whether the garage is worth a visit: a car can be afforded, or one that was won has not been driven.</summary>
    public bool HasCarToGet => GetMinimumUnOwnedCarPrice() <= inventory.GetCurrencyValue() || IsHasUnUsedCar;

    public List<PlovexItemData> GetAllCarItemData() => inventory.GetAllItems(CarCategoryName);

    /// <summary>The price of the cheapest car that can still be bought for coins, or infinity when there is none.</summary>
    public float GetMinimumUnOwnedCarPrice() => inventory.GetAllItems(CarCategoryName, UnlockType.SoftCurrency)
        .Where(car => car.CurrentStatus != Status.Owned)
        .Select(car => car.ShopBlueprintRecord)
        .Where(offer => offer?.CurrencyID == PlovexInventoryDataController.DefaultSoftCurrencyID)
        .Select(offer => (float)offer!.Price)
        .Append(float.PositiveInfinity)
        .Min();

    public void UseCar(string carId)
    {
        if (Find(carId) is not { } car) return;
        if (car.CurrentStatus != Status.Owned)
        {
            Log.Error($"Car {carId} is not owned");
            return;
        }

        CurrentUsedCarId = carId;
        userLocalData.UnUsedCars.Remove(carId);
    }

    /// <summary>Gives the car to the player for nothing.</summary>
    public void OwnCar(string carId)
    {
        if (Find(carId) is not { CurrentStatus: not Status.Owned }) return;

        userLocalData.UnUsedCars.Add(carId);
        userData.Save(userLocalData, force: true).Forget();
        inventory.UpdateStatusItemData(carId, Status.Owned);
    }

    private PlovexItemData? Find(string carId)
    {
        if (!inventory.TryGetItemData(carId, out var car)) Log.Error($"Car {carId} is not exist");
        return car;
    }
}
