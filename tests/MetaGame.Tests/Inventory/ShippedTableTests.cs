/*
 * Checks the shipped content tables against each other, so that an edit to one table that breaks
 * another shows up here. The tests read the loaded blueprints and the inventory through the shared
 * rig, change nothing and need no order.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.Inventory;

public sealed class ShippedTableTests : MetaGameTest
{
    [Fact]
    public void Every_car_can_be_had_in_the_way_its_shop_row_says()
    {
        var byLevel = Game.Get<PlovexLevelBlueprint>().Values.SelectMany(level => level.Rewards).ToList();
        var byDay = Game.Get<PlovexDailyRewardBlueprint>().Values.SelectMany(day => day.Reward.Keys).ToList();

        Assert.All(byLevel, id => Assert.True(Game.Inventory.HasItem(id)));
        // The first two arms look only at the row's own price, while the last two need another
        // table to name the car. An unlock type without an arm of its own, such as LuckySpin, ends
        // in false and fails the test.
        Assert.All(Game.Inventory.GetAllItems(), item => Assert.True(item.ShopBlueprintRecord switch
        {
            { UnlockType: UnlockType.SoftCurrency, CurrencyID: "Coin", Price: > 0 } => true,
            { UnlockType: UnlockType.Ads, Price: > 0 } => true,
            { UnlockType: UnlockType.Progression } => byLevel.Contains(item.Id),
            { UnlockType: UnlockType.DailyReward } => byDay.Contains(item.Id),
            _ => false,
        }));
    }

    [Fact]
    public void Every_fifth_level_has_a_reward_and_coins_to_pay_instead()
    {
        var rewarding = Game.Get<PlovexLevelBlueprint>().Values.Where(level => level.Rewards.Count > 0).ToList();

        // Order counts here: the rows must come out of the table by rising level, and a reward on
        // another level, say 7, fails too.
        Assert.Equal([5, 10, 15, 20, 25, 30], rewarding.Select(level => level.Level));
        Assert.All(rewarding, level => Assert.True(level.AltReward["Coin"] > 0));
    }

    [Fact]
    public void Every_currency_has_its_icon_and_its_flying_object()
    {
        var assets = Game.Host.Runtime.Assets;

        Assert.All(Game.Get<PlovexCurrencyBlueprint>().Values, currency =>
        {
            Assert.True(assets.Contains<Sprite>(currency.IconAddressable));
            Assert.NotNull(assets.Get<Template>(currency.FlyingObject).Build().GetComponent<Image>());
        });
    }

    [Fact]
    public void Every_item_has_an_icon_under_its_id()
    {
        var icons = Game.Get<GameAssetUtil>();

        // The lookup builds the sprite from the id alone, and its name must match the address in
        // the item's row.
        Assert.All(
            Game.Get<PlovexItemBlueprint>().Values,
            item => Assert.Equal(item.ImageAddress, Game.Host.Run(icons.GetItemIconSprite(item.Id)).Name));
    }
}
