/*
 * Drives the two popups that offer an item for a rewarded ad, by tapping their buttons as a player
 * would. Signal recording starts before the popup opens, and the item's status or the view's
 * content is read once no screen is left.
 */
using Lumeric.MetaGame.ItemOffers;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.ItemOffers;

public sealed class ItemOfferTests : MetaGameTest
{
    private const string Item = "RacerCar";

    [Fact]
    public void An_unlock_costs_an_ad_of_its_own_placement()
    {
        var calls = Game.Record<RewardedAdCalledSignal>();
        Game.Open<PlovexItemUnlockPopupPresenter, PlovexItemUnlockPopupModel>(new(Item));

        Game.TapAndWatchAd("btnGet");
        // No closing tap is needed: the popup goes away by itself once the ad has been watched.
        Game.WaitForNoScreen();

        Assert.Equal([new("unlock")], calls);
        Assert.Equal(Status.Owned, Game.StatusOf(Item));
    }

    [Fact]
    public void An_abandoned_ad_unlocks_nothing_and_the_popup_can_still_be_left()
    {
        Game.Open<PlovexItemUnlockPopupPresenter, PlovexItemUnlockPopupModel>(new(Item));

        Game.Tap("btnGet");
        // Closing the ad early earns no reward and leaves the popup open, so btnSkip can still be
        // tapped.
        Game.Tap("btnCloseAd");
        Game.Tap("btnSkip");
        Game.WaitForNoScreen();

        Assert.Equal(Status.Unlocked, Game.StatusOf(Item));
    }

    [Fact]
    public void A_suggestion_shows_its_item_and_offers_an_ad()
    {
        var calls = Game.Record<RewardedAdCalledSignal>();
        var view = Game.Open<PlovexSuggestPopupPresenter, PlovexSuggestPopupModel>(
            new() { ItemName = "Racer", ItemIcon = "RacerCarIcon" }).View;

        Game.TapAndWatchAd("buttonClaim");
        // Unlike the unlock popup, this one is closed by hand after the ad.
        Game.Tap("Close");
        Game.WaitForNoScreen();

        Assert.Equal(("Racer", "RacerCarIcon"), (view.ItemName, view.ItemIcon?.Name));
        Assert.Equal([new("Suggest")], calls);
    }
}
