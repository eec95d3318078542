/*
 * Runs a two-tab bottom bar inside a game rig and checks that tabs and screens keep each other in
 * step. A tap reaches TwoTabs.OnCLickButton, which opens a screen through the ScreenManager; an
 * opened screen selects its tab through the type-to-index map filled in RegisterScreens. Slides
 * and tab animations take time, so the host is advanced before their end values are read.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.BottomBar;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.LevelSelect;
using Lumeric.MetaGame.Tests.Ads;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.BottomBar;

public sealed class BottomBarTests
{
    [Fact]
    public void A_tab_opens_its_screen_and_a_screen_selects_its_tab()
    {
        using var game = new MetaGameRig();
        game.Open<PlainScreen>();
        var bar = AddBar(game);
        Assert.Equal([true, false], bar.Buttons.Select(tab => tab.IsActive));
        // Only clicks fill Opened, so an empty list shows that selecting a tab for a screen does
        // not open that screen again.
        Assert.Empty(bar.Opened);

        game.Tap("Levels");
        game.Host.Advance(1);
        Assert.IsType<PlovexLevelSelectScreenPresenter>(game.CurrentScreen());
        Assert.Equal([0, 1], bar.Buttons.Select(tab => tab.TabName.Node.LocalScale.X));
        Assert.Equal([-100, -30], bar.Buttons.Select(tab => tab.TabIcon.RectNode.AnchoredPosition.Y));

        // Opened without a tap, so the index can return to 0 only through the screen map.
        game.Open<PlainScreen>();
        Assert.Equal(0, bar.CurrentActiveIndex);
        Assert.Equal([true, false], bar.Buttons.Select(tab => tab.IsActive));
    }

    [Theory]
    [InlineData(false, 250, 0)]
    [InlineData(true, 480, 1)]
    public void The_bar_slides_away_under_a_popup_and_takes_turns_with_the_banner(bool withBanner, int height, int banners)
    {
        using var ads = new AdsRig();
        var game = ads.Game;
        game.Get<GameFeaturesSetting>().showBottomBarWithBanner = withBanner;
        game.Open<PlainScreen>();
        var bar = AddBar(game);
        // With time stopped, the bar can reach -200 only if its slide ignores Time.Scale.
        Time.Scale = 0;

        var popup = game.Open<PlainPopup>();
        game.Host.Advance(1);
        Assert.Equal(-200, bar.RectNode.SizeDelta.Y);
        Assert.False(PointerDriver.CanTap("Levels"));
        // The popup is not in the screen map, so the selected tab stays as it was.
        Assert.Equal(0, bar.CurrentActiveIndex);
        Time.Scale = 1;

        popup.CloseView();
        game.Host.Advance(2);
        Assert.Equal(height, bar.RectNode.SizeDelta.Y);
        Assert.True(PointerDriver.CanTap("Levels"));
        Assert.Equal(banners, ads.Cards.Count);

        // Without the shared setting the banner's card comes only now that the bar is away; with
        // it, the card from before must not be doubled.
        game.Open<PlainPopup>();
        game.Host.Advance(2);
        Assert.Single(ads.Cards);
    }

    [Fact]
    public void A_destroyed_bar_stops_following_the_screens()
    {
        using var game = new MetaGameRig();
        var bar = AddBar(game);

        bar.Node.DestroyNow();
        game.Open<PlainScreen>();

        Assert.Empty(bar.Opened);
    }

    private static TwoTabs AddBar(MetaGameRig game)
    {
        var bar = new TwoTabs();
        game.Canvas.RootUIOverlayTransform.Add(bar);
        game.Host.Advance(1);
        return bar;
    }

    private sealed class TwoTabs() : PlovexBottomNavigatorBarView(new("Plain", Icons.Car), new("Levels", Icons.Flag))
    {
        public List<int> Opened { get; } = [];

        protected override int DefaultActiveIndex => 0;

        protected override void RegisterScreens()
        {
            // The indices follow the order of the tabs given to the base constructor.
            AllcurrentScreen[typeof(PlainScreen)] = 0;
            AllcurrentScreen[typeof(PlovexLevelSelectScreenPresenter)] = 1;
        }

        protected override void OnCLickButton(int index)
        {
            Opened.Add(index);
            if (index == 0) ScreenManager.OpenScreen<PlainScreen>().Forget();
            else ScreenManager.OpenScreen<PlovexLevelSelectScreenPresenter>().Forget();
        }

        /// <summary>
        /// Having no current screen also shows the bar, since null is not a PlainPopup.
        /// </summary>
        protected override bool IsShouldShowBar() => ScreenManager.CurrentActiveScreen.CurrentValue is not PlainPopup;
    }
}
