/*
 * Covers the screens that follow a level: how the win screen fills an item's picture and moves its
 * status on, where the buttons lead and which ads they ask for. The tests open presenters in a
 * fresh MetaGameRig, or an AdsRig where banners matter, and tap buttons by name. Two of them
 * instead build a presenter and its view by hand, calling SetView before OpenView, to hold back
 * the pictures or to leave out parts of the view.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Assets;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Tests.Ads;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.Tests.EndOfLevel;

public sealed class EndOfLevelTests
{
    private const string Item = "PuppyCar";

    /// <summary>
    /// Progress of 0.999 is still InProgress and only 1 gives Owned. The last row shows that an
    /// owned item keeps its status even when the bar stops at half.
    /// </summary>
    [Theory]
    [InlineData(Status.Unlocked, 0.999f, Status.InProgress)]
    [InlineData(Status.Unlocked, 1f, Status.Owned)]
    [InlineData(Status.Owned, 0.5f, Status.Owned)]
    public void A_win_fills_the_picture_and_moves_the_item_on_but_never_back(Status before, float progress, Status after)
    {
        using var game = new MetaGameRig();
        game.Inventory.UpdateStatusItemData(Item, before);

        var view = game.Open<PlovexWinScreenPresenter, PlovexWinScreenModel>(new(Item, 0.2f, progress, 3)).View;

        Assert.Equal(after, game.StatusOf(Item));
        Assert.Equal("PuppyCarIcon", view.imgItemUnlockProgress.Sprite?.Name);
        Assert.Equal(progress, view.imgItemUnlockProgress.FillAmount, 4);
        Assert.Equal(progress, view.sliderItemUnlockProgress.Value, 4);
    }

    [Fact]
    public void The_item_is_won_only_when_the_bar_is_full()
    {
        using var game = new MetaGameRig();
        var view = game.Presenter<PlovexWinScreenPresenter>().View;
        // Not awaited, so that the loop below can stop as soon as the status turns to Owned. The
        // label must already read 100% by then, which fails if the item is granted before the bar
        // has filled.
        game.Screens.OpenScreen<PlovexWinScreenPresenter, PlovexWinScreenModel>(new(Item, 0, 1, 3)).Forget();

        game.Host.RunUntil(() => game.StatusOf(Item) == Status.Owned);

        Assert.Equal("100%", view.txtItemUnlockProgress.Text);
    }

    [Fact]
    public void The_item_is_won_however_late_its_picture_arrives()
    {
        using var game = new MetaGameRig();
        var pictures = HeldPictures.Over(game.Get<IGameAssets>());
        // The wrapped assets are handed over as an explicit constructor argument, so this
        // presenter loads its picture through them while the rest of the game keeps its own.
        var presenter = Container.Current.Instantiate<PlovexWinScreenPresenter>(pictures);
        var view = PlovexWinScreenView.Build();
        game.Canvas.RootUIShowTransform.Add(view);
        presenter.SetView(view);

        game.Host.Run(presenter.OpenView(new(Item, 0, 1, 3)));
        game.Host.Advance(1);
        // A second after opening, the item is still only unlocked, because the win waits for the
        // picture that is being held.
        Assert.Equal(Status.Unlocked, game.StatusOf(Item));

        ((HeldPictures)pictures).Release();
        game.Host.Advance(1);

        Assert.Equal(("PuppyCarIcon", "100%"), (view.imgItemUnlockProgress.Sprite?.Name, view.txtItemUnlockProgress.Text));
        Assert.Equal(Status.Owned, game.StatusOf(Item));
    }

    [Fact]
    public void A_win_view_without_any_optional_part_opens_unlocks_and_closes()
    {
        using var game = new MetaGameRig();
        var presenter = Container.Current.Instantiate<PlovexWinScreenPresenter>();
        // Made with the bare constructor where the other test uses Build, so the optional parts
        // are unset. Opening, unlocking and closing must each cope with that, and the item must
        // still be won without a bar to fill.
        var view = new PlovexWinScreenView();
        game.Canvas.RootUIShowTransform.Add(view);
        presenter.SetView(view);

        game.Host.Run(presenter.OpenView(new(Item, 0, 1, 0)));
        game.Host.Run(presenter.CloseViewAsync());

        Assert.Equal(Status.Owned, game.StatusOf(Item));
    }

    [Theory]
    [InlineData("btnHome")]
    [InlineData("btnReplay")]
    [InlineData("btnNext")]
    public void Every_way_out_of_the_win_screen_leads_home(string button)
    {
        using var game = new MetaGameRig();
        game.Open<PlovexWinScreenPresenter, PlovexWinScreenModel>(new(Item, 0, 0.5f, 1));
        game.Tap(button);
        game.WaitFor<PlovexHomeSimpleScreenPresenter>();
    }

    [Fact]
    public void The_lose_screen_leads_home()
    {
        using var game = new MetaGameRig();
        game.Open<PlovexLoseScreenPresenter>();
        game.Tap("HomeButton");
        game.WaitFor<PlovexHomeSimpleScreenPresenter>();
    }

    [Fact]
    public void Each_ad_button_asks_for_its_own_placement_and_grants_nothing()
    {
        using var game = new MetaGameRig();
        var calls = game.Record<RewardedAdCalledSignal>();

        game.Open<PlovexWinScreenPresenter, PlovexWinScreenModel>(new(Item, 0, 0.5f, 1));
        game.TapAndWatchAd("btnAds");
        game.Open<PlovExWinOp2ScreenPresenter>();
        game.TapAndWatchAd("btnX2Reward");
        game.Open<PlovexLoseOp2Presenter>();
        game.TapAndWatchAd("btnContinue");

        // The two win screens spell their placements differently, x2_reward and x2Reward. The
        // comparison is exact and in tapping order, so making the names uniform breaks this test.
        Assert.Equal([new("x2_reward"), new("x2Reward"), new("Lose_Continue")], calls);
        Assert.Equal(0, game.Inventory.GetCurrencyValue());
    }

    [Fact]
    public void The_win_base_trades_the_banner_for_a_rectangle_while_it_is_open()
    {
        using var rig = new AdsRig();
        rig.Game.Open<PlovexGameplayScreenPresenter>();
        var screen = rig.Game.Open<PlovExWinOp2ScreenPresenter>();
        rig.Host.Advance(1);
        Assert.True(rig.Ads.IsShowMRECAd);
        // One card is on show while the rectangle is up, and again one after it has gone, so the
        // banner has made way and come back instead of being stacked with it.
        Assert.Single(rig.Cards);

        rig.Host.Run(screen.CloseViewAsync());
        rig.Host.Advance(1);
        Assert.False(rig.Ads.IsShowMRECAd);
        Assert.Single(rig.Cards);
    }

    [Fact]
    public void The_stock_views_of_the_two_bases_can_be_closed()
    {
        using var game = new MetaGameRig();
        // Opened first so that there is a screen underneath for each close button to return to.
        game.Open<PlovexGameplayScreenPresenter>();

        game.Open<PlovExWinOp2ScreenPresenter>();
        game.Tap("btnClose");
        game.WaitFor<PlovexGameplayScreenPresenter>();

        game.Open<PlovexLoseOp2Presenter>();
        game.Tap("btnClose");
        game.WaitFor<PlovexGameplayScreenPresenter>();
    }
}
