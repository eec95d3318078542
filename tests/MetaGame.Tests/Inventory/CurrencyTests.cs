/*
 * Exercises the currency rules of the inventory: the cap, refused payments, prices in several
 * currencies, keys gathered during a level and mixed rewards. The tests set a balance with
 * UpdateCurrency, make a change and compare the outcome with the signals recorded on the bus.
 * Recording has to start after the balance is set, or that first change would be in the lists as
 * well.
 */
using Lumeric.MetaGame.Inventory;

namespace Lumeric.MetaGame.Tests.Inventory;

public sealed class CurrencyTests : MetaGameTest
{
    private const string Key = PlovexInventoryDataController.DefaultChestRoomKeyCurrencyID;

    private PlovexInventoryDataController Inventory => Game.Inventory;

    /// <summary>
    /// Each row starts from 50, which already counts as earned. Adding 80 stops at the cap, so only
    /// 50 more is earned, and int.MaxValue must end the same way although a plain int sum would
    /// overflow. Spending 50 leaves the earned total at 50.
    /// </summary>
    [Theory]
    [InlineData(80, 100, 100)] // capped
    [InlineData(int.MaxValue, 100, 100)]
    [InlineData(0, 50, 50)]
    [InlineData(-50, 0, 50)]
    public void A_change_is_capped_signalled_and_counted_as_earned(int change, int balance, int earned)
    {
        Inventory.GetCurrencyData().MaxValue = 100;
        Inventory.UpdateCurrency(50);
        var updates = Game.Record<OnUpdateCurrencySignal>();
        var finishes = Game.Record<OnFinishCurrencyAnimationSignal>();
        var earnedWhenSignalled = 0;
        // Read inside the handler, which proves that the total is brought up to date before the
        // signal goes out.
        Game.Bus.Subscribe<OnUpdateCurrencySignal>(() => earnedWhenSignalled = Inventory.GetCurrencyData().TotalEarned);

        Assert.True(Inventory.AddCurrency(change).Result);

        Assert.Equal((balance, earned), (Inventory.GetCurrencyValue(), earnedWhenSignalled));
        // A change of 0 is signalled too, with 50 as both the old and the new balance.
        Assert.Equal([new("Coin", balance - 50, balance)], updates);
        Assert.Equal([new("Coin", balance - 50, balance)], finishes);
    }

    [Fact]
    public void A_payment_beyond_the_balance_is_refused_and_the_others_go_through()
    {
        Inventory.UpdateCurrency(50);
        var refusals = Game.Record<OnNotEnoughCurrencySignal>();
        Dictionary<string, int> price = new() { [Key] = 1, ["Coin"] = 10 };

        Assert.False(Inventory.AddCurrency(-51).Result);
        Assert.False(Inventory.IsAffordCurrency(price));
        // Three times the price is 3 keys and 30 coins. The keys are refused, yet the coins are
        // still taken, which leaves 50 - 30 = 20.
        Inventory.PayCurrency(price, 3);

        Assert.Equal([new("Coin"), new(Key)], refusals);
        Assert.Equal((20, 0), (Inventory.GetCurrencyValue(), Inventory.GetCurrencyValue(Key)));
    }

    [Fact]
    public void A_huge_price_does_not_wrap_round_into_a_free_one()
    {
        Inventory.UpdateCurrency(50);
        Dictionary<string, int> price = new() { ["Coin"] = int.MaxValue };

        // In 32 bits, int.MaxValue times 2 wraps to -2, which any balance could pay.
        Assert.False(Inventory.IsAffordCurrency(price, 2));
        Inventory.PayCurrency(price, 2);

        Assert.Equal(50, Inventory.GetCurrencyValue());
    }

    [Fact]
    public void Keys_picked_up_in_a_level_count_only_when_applied()
    {
        Inventory.UpdateCurrency(2, Key);
        PlayLevel(keys: 9);
        Assert.Equal(2, Inventory.GetCurrencyValue(Key));

        // Starting this level discards the 9 keys that were never applied, so the result is 2 + 3
        // = 5.
        PlayLevel(keys: 3);
        Inventory.ApplyTempCurrency(Key);
        Assert.Equal(5, Inventory.GetCurrencyValue(Key));

        void PlayLevel(int keys)
        {
            Inventory.ResetTempCurrency(Key);
            Inventory.AddCurrency(keys, Inventory.GetTempCurrencyKey(Key)).Wait();
        }
    }

    [Fact]
    public void An_unknown_reward_fails_without_holding_back_the_rest()
    {
        // The unknown reward is listed first, so stopping at it would lose the coins and the car
        // behind it.
        Dictionary<string, int> rewards = new() { ["Unicorn"] = 1, ["Coin"] = 5, ["TaxiCar"] = 1 };
        Assert.False(Inventory.IsAlreadyContainedItem(rewards));

        var error = Assert.Throws<ArgumentException>(() => Game.Host.Run(Inventory.AddGenericReward(rewards)));

        Assert.Equal("Need to implemented!!!", error.Message);
        Assert.Equal(5, Inventory.GetCurrencyValue());
        Assert.True(Inventory.IsAlreadyContainedItem(rewards));
    }
}
