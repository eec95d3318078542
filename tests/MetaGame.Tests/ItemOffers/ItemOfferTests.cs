using Lumeric.MetaGame.ItemOffers;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.ItemOffers;

public sealed class ItemOfferTests
{
    private const string Item = "RacerCar";

    [Fact]
    public void An_unlock_costs_an_ad_of_its_own_placement()
    {
        using var game = new MetaGameRig();
        var calls = game.Record<RewardedAdCalledSignal>();
        game.Open<PlovexItemUnlockPopupPresenter, PlovexItemUnlockPopupModel>(new(Item));

        game.TapAndWatchAd("btnGet");
        game.WaitForNoScreen();

        Assert.Equal([new("unlock")], calls);
        Assert.Equal(Status.Owned, game.StatusOf(Item));
    }

    [Fact]
    public void An_abandoned_ad_unlocks_nothing_and_the_popup_can_still_be_left()
    {
        using var game = new MetaGameRig();
        game.Open<PlovexItemUnlockPopupPresenter, PlovexItemUnlockPopupModel>(new(Item));

        game.Tap("btnGet");
        game.Tap("btnCloseAd");
        game.Tap("btnSkip");
        game.WaitForNoScreen();

        Assert.Equal(Status.Unlocked, game.StatusOf(Item));
    }

    [Fact]
    public void A_suggestion_shows_its_item_and_offers_an_ad()
    {
        using var game = new MetaGameRig();
        var calls = game.Record<RewardedAdCalledSignal>();
        var view = game.Open<PlovexSuggestPopupPresenter, PlovexSuggestPopupModel>(
            new() { ItemName = "Racer", ItemIcon = "RacerCarIcon" }).View;

        game.TapAndWatchAd("buttonClaim");
        game.Tap("Close");
        game.WaitForNoScreen();

        Assert.Equal(("Racer", "RacerCarIcon"), (view.ItemName, view.ItemIcon?.Name));
        Assert.Equal([new("Suggest")], calls);
    }
}
