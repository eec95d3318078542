/*
 * Edits one value of a saved record to something impossible, then loads the game and expects the
 * same level, car park level, coins and default car in each case. Unlike a record that cannot be
 * read at all, such a record is not given up. Playing one level in each mode afterwards shows that
 * the mended state can be built on.
 */
using Lumeric.Game.Cars;
using static Lumeric.Game.Tests.Composition.SavedGame;

namespace Lumeric.Game.Tests.Composition;

/// <summary>Saved records that hold a value the game can never have, which it puts right as it reads them.</summary>
public sealed class ImpossibleSaveValueTests
{
    private const string Levels = DamagedSaveTests.Levels;
    private const string CarParks = DamagedSaveTests.CarParks;
    private const string Inventory = DamagedSaveTests.Inventory;

    /// <summary>
    /// 2147483647 is the largest int, so winning that level could not count up without overflow.
    /// The other cases are levels below 1, null entries, unknown cars and an index of -1.
    /// </summary>
    [Theory]
    [InlineData(Levels, "CurrentLevel", "0")]
    [InlineData(Levels, "CurrentLevel", "-1")]
    [InlineData(Levels, "CurrentLevel", "2147483647")]
    [InlineData(Levels, "LevelToLevelData", """{"7":null}""")]
    [InlineData(Levels, "LevelToLevelData", """{"7":{"Level":-3}}""")]
    [InlineData(CarParks, "CurrentLevel", "0")]
    [InlineData(CarParks, "CurrentLevel", "-1")]
    [InlineData(CarParks, "CurrentLevel", "2147483647")]
    [InlineData(Inventory, "CategoryToChosenItem.Car", "\"NoSuchCar\"")]
    [InlineData(Inventory, "CategoryToChosenItem.Car", "null")]
    [InlineData(Inventory, "IDToItemData", """{"NoSuchCar":{"Id":"NoSuchCar"},"TaxiCar":null}""")]
    [InlineData(Inventory, "IDToItemData", "null")]
    [InlineData("PlovexEventRacingData", "yourIndex", "-1")]
    [InlineData("UserLocalData", "UnUsedCars", """[null,"NoSuchCar"]""")]
    public void An_impossible_value_is_put_right_and_no_progress_is_lost(string record, string path, string json)
    {
        using var save = new SavedGame();
        save.Edit(record, path, json);

        Assert.Equal((Level, CarParkLevel, Coins), save.Progress);
        Assert.Equal(CarInventoryController.DefaultCarId, save.Game.Get<CarInventoryController>().CurrentUsedCarId);
        save.PlayOn();
        // Both modes are played whichever record was edited, so damage that shows only in the
        // other one is caught too.
        save.PlayCarPark();
        Assert.Equal((Level + 1, CarParkLevel + 1), (save.Progress.Level, save.Progress.CarParkLevel));
    }
}
