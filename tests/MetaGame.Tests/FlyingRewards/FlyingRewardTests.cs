/*
 * Follows coins from a button to the currency counter and checks the balance, the number shown and
 * the icons on the overlay at chosen moments. Start sets a balance of 10 and puts the counter and
 * the button on the canvas, so the tests can rely on both. The balance changes at once while the
 * number shown lags behind it, and the timings in the tests are chosen to fall inside or after
 * that gap.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.MetaGame.FlyingRewards;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.MetaGame.Tests.FlyingRewards;

public sealed class FlyingRewardTests : MetaGameTest
{
    private PlovexCurrencyView counter = null!;
    private readonly RectNode button = Widgets.Box(400, 150).Bottom(400);

    private Label Number => counter.Node.GetComponentInChildren<Label>()!;

    private List<Image> Flying => Game.Canvas.RootUIOverlayTransform.GetComponentsInChildren<Image>();

    protected override MetaGameRig Start()
    {
        var game = new MetaGameRig();
        game.Inventory.UpdateCurrency(10);
        game.Canvas.RootUIShowTransform.Add(counter = PlovexCurrencyView.CoinCounter(), button);
        return game;
    }

    [Fact]
    public void Coins_fly_to_the_counter_which_counts_up_when_the_first_lands_even_while_time_stands_still()
    {
        Game.Host.Runtime.Loop.TimeScale = 0;
        var start = Time.Unscaled;
        var gain = Game.Inventory.AddCurrency(90, startAnimationRect: button, claimSoundKey: "claim_reward");
        Game.Host.Step();
        var icons = Flying;
        Assert.InRange(icons.Count, 6, 9);
        // After one frame the balance is already 10 + 90 = 100, while the counter still reads 10
        // because no coin has landed.
        Assert.Equal((100, "10"), (Game.Inventory.GetCurrencyValue(), Number.Text));

        Game.Host.Run(gain);
        Assert.InRange(Time.Unscaled - start, 1.33, 1.42);
        Game.Host.Advance(0.3);
        // The awaited gain ends before the counter does: 0.3 seconds later the number is still on
        // its way from 10 to 100.
        Assert.InRange(int.Parse(Number.Text), 11, 99);
        Assert.Equal(new Color(0, 1, 0), Number.Color);

        Game.Host.Advance(1.5);
        Assert.Equal(("100", Color.White, Vector3.One), (Number.Text, Number.Color, counter.CurrencyIcon.LocalScale));
        Assert.Empty(Game.Canvas.RootUIOverlayTransform.Children);
        // The icons have left the overlay by now, but the list taken earlier still gives their
        // last positions, which must be on the counter's icon.
        Assert.All(icons, icon => Assert.True(Vector3.Distance(icon.Node.Position, counter.CurrencyIcon.Position) < 0.01f));
    }

    [Fact]
    public void The_counter_ends_on_the_true_balance_when_a_change_overtakes_flying_coins()
    {
        Game.Inventory.AddCurrency(90, startAnimationRect: button).Forget();
        Game.Host.Advance(0.5);
        // Spends 30 while the coins are in the air, so 10 + 90 - 30 must end as 70. Landing coins
        // that counted up to the 100 of their own gain would leave a wrong number.
        Game.Inventory.AddCurrency(-30).Forget();
        Assert.Equal(new Color(1, 0, 0), Number.Color);

        Game.Host.Advance(4);

        Assert.Equal(("70", Vector3.One), (Number.Text, counter.CurrencyIcon.LocalScale));
    }

    [Fact]
    public void Coins_pass_over_the_counter_of_a_closed_screen()
    {
        // A second coin counter under the closed screens, which the search has to skip.
        Game.Canvas.RootUIClosedTransform.Add(PlovexCurrencyView.CoinCounter());

        Assert.Same(counter, Game.Get<PlovexFlyingAnimationController>().FindTarget<PlovexCurrencyView>("Coin"));
    }

    [Fact]
    public void Without_a_counter_of_that_currency_the_gain_is_kept_and_nothing_flies()
    {
        var finishes = Game.Record<OnFinishCurrencyAnimationSignal>();

        var gain = Game.Inventory.AddCurrency(1, "ChestRoomKey", button);

        // The task is complete as soon as it is returned, since there is no flight to wait for.
        Assert.True(gain.IsCompletedSuccessfully && gain.Result);
        Assert.Equal(1, Game.Inventory.GetCurrencyValue("ChestRoomKey"));
        Assert.Empty(finishes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(0.6)]
    public void Leaving_the_scene_mid_flight_ends_quietly(double seconds)
    {
        var leave = () => Game.Get<IGameAssets>().LoadSceneAsync(MetaGameRig.SceneName);
        // With 0 the scene is already being left when the gain is asked for, and the call further
        // down leaves it again. The other two cases leave once, with the coins on their way.
        if (seconds == 0) leave();
        var gain = Game.Inventory.AddCurrency(90, startAnimationRect: button);
        Game.Host.Advance(seconds);
        leave();

        // The gain must still finish with true, since a caller awaiting it would otherwise hang or
        // get an exception from the destroyed scene.
        Assert.True(Game.Host.Run(gain));
        Game.Host.Advance(2);
        Assert.True(counter.IsDestroyed);
        Assert.Empty(Flying);
    }

    [Fact]
    public void A_counter_that_was_never_shown_still_unsubscribes()
    {
        var before = Game.Bus.SubscriptionCount;
        var hidden = PlovexCurrencyView.CoinCounter().Hidden();
        Game.Canvas.Node.Add(hidden);
        // The counter subscribes even though it is hidden, so its clean-up can't depend on its
        // ever having been shown.
        Assert.Equal(before + 1, Game.Bus.SubscriptionCount);

        hidden.Node.DestroyNow();

        Assert.Equal(before, Game.Bus.SubscriptionCount);
    }
}
