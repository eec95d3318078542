/*
 * Checks the status and order of items, and what the player keeps when the item table changes
 * between runs. The tests edit a copy of the content files and restart the game so that it reads
 * the table again. An item taken out of a sound table is dropped for good, while a table that
 * can't be read properly must not cost the player anything.
 */
using Lumeric.MetaGame.Inventory;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.Inventory;

public sealed class ItemTests : EditedContentTest
{
    private const string ItemTable = "BlueprintData/PlovexItem.csv";

    private PlovexInventoryDataController Inventory => Game.Inventory;

    [Fact]
    public void A_new_item_starts_owned_on_offer_or_locked()
    {
        // The added row leaves two columns empty and comes out as Locked, and no hat is selected,
        // hence the null below.
        Game.Restart(whileStopped: () => Files.Edit(ItemTable, csv => $"{csv}Bowler,Bowler,,,Hat,false\n"));

        Assert.Equal(["ChubbyCar"], Ids(Inventory.GetAllItems(statuses: Status.Owned)));
        Assert.Equal(["Bowler"], Ids(Inventory.GetAllItems(statuses: Status.Locked)));
        Assert.Equal(11, Inventory.GetAllItemAvailable().Count);
        Assert.Equal(("ChubbyCar", null), (Inventory.GetCurrentItemSelected("Car"), Inventory.GetCurrentItemSelected("Hat")));
        Assert.Equal([2, 4], Inventory.GetAllItems(unlockType: UnlockType.Ads).Select(item => item.RemainingAdsProgress));
    }

    [Fact]
    public void Items_are_ordered_by_status_then_ads_to_watch_then_id()
    {
        Inventory.UpdateStatusItemData("TractorCar", Status.Owned);
        Inventory.UpdateStatusItemData("IceCreamCar", Status.Locked);

        // Owned cars come first and the locked one last. Among the unlocked, SafariCar precedes
        // FireTruckCar against the alphabet because it has fewer ads left to watch.
        Assert.Equal(
            ["ChubbyCar", "TractorCar", "RacerCar", "TaxiCar", "SafariCar", "FireTruckCar", "IceCreamCar"],
            Ids(Inventory.GetAllItemWithOrder("Car", UnlockType.SoftCurrency | UnlockType.Ads)));
    }

    [Fact]
    public void An_item_that_left_the_game_is_dropped_and_the_default_chosen()
    {
        Inventory.SetOwnedItemData(Inventory.GetItemData("RocketCar"), isSelected: true);

        // The line break in the search text ties the match to the start of a row, where the #
        // takes the car out of the table.
        Game.Restart(whileStopped: () => Files.Edit(ItemTable, csv => csv.Replace("\nRocketCar", "\n#RocketCar")));

        Assert.False(Inventory.HasItem("RocketCar"));
        Assert.Equal("ChubbyCar", Inventory.GetCurrentItemSelected("Car"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("half read")]
    public void A_faulty_item_table_takes_nothing_from_the_player(string fault)
    {
        var whole = File.ReadAllText(Path.Combine(Files.Root, ItemTable));
        Inventory.SetOwnedItemData(Inventory.GetItemData("RocketCar"), isSelected: true);

        // The empty case keeps just the header row. The half read case renames PuppyCar to
        // TaxiCar, so that one id occurs twice.
        if (fault == "missing") Files.Delete(ItemTable);
        else Files.Write(ItemTable, fault == "empty" ? whole.Split('\n')[0] : whole.Replace("PuppyCar,", "TaxiCar,"));
        Game.Restart();
        // Takes the errors logged for the faulty table, since the host throws on disposal if any
        // are left.
        Game.Host.TakeErrors();
        Assert.DoesNotContain("RocketCar", Ids(Inventory.GetAllItems("Car")));

        // The car was absent during the faulty run, so finding it owned and selected here proves
        // that its loss was not saved.
        Game.Restart(whileStopped: () => Files.Write(ItemTable, whole));
        Assert.Equal(["ChubbyCar", "RocketCar"], Ids(Inventory.GetAllItems("Car", statuses: Status.Owned)));
        Assert.Equal("RocketCar", Inventory.GetCurrentItemSelected("Car"));
    }

    private static IEnumerable<string> Ids(List<PlovexItemData> items) => items.Select(item => item.Id);
}
