/*
 * Tests the play screen and the car suggestions that appear over it, with a ScreensRig per test. A
 * test plays until the car halts, acts through a button, a drawing or a popup, and then checks the
 * screen, the level, the keys or the car in use. Simulated time moves through the rig's Host, so
 * waits for signals and progress do not depend on real time. Several tests finish with another
 * RunToHalt to prove that the level can still be played.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Suggest;
using Lumeric.Game.Screens.Win;
using Lumeric.Services.Ads;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens;

public sealed class PlayScreenTests
{
    [Fact]
    public void A_tap_on_home_just_as_the_level_is_won_does_not_put_the_win_screen_off()
    {
        using var game = new ScreensRig();
        // The recorder is attached before play begins, so the end of this level cannot be missed.
        var (pointer, ends) = (new PointerDriver(game.Host), game.Record<LevelEndSignal>());
        game.Play();
        game.Driver.RunToHalt();
        game.Driver.Draw(MapDefinition.Load(1).Solution[0]);
        var home = PointerDriver.PointIn(PointerDriver.FindTappable("btnHome")!, Anchor.Center);
        pointer.Press(home);

        // Holding the button until the end signal has been sent makes the tap span the win, and
        // the second that follows gives a wrong change of screen time to happen.
        game.Host.RunUntil(() => ends.Count > 0);
        pointer.Release(home);
        game.Host.Advance(1);

        Assert.IsType<WinScreenPresenter>(game.Current);
    }

    [Fact]
    public void The_bar_follows_the_car_to_the_finish()
    {
        using var game = new ScreensRig();
        game.Play();
        // The view is kept from before the first halt and read again after the win, so both
        // readings come from the same bar.
        var view = game.WaitFor<PlayScreenPresenter>().View;

        game.Driver.RunToHalt();
        Assert.InRange(view.ProgressPercent, 0.3f, 0.4f);

        game.Win();
        Assert.InRange(view.ProgressPercent, 0.9f, 1);
    }

    [Fact]
    public void A_replay_drops_the_keys_found_so_far()
    {
        using var game = new ScreensRig();
        game.Play();
        game.Driver.RunToHalt();
        // The key is temporary until the level is won, so the replay must discard it and the win
        // that follows must bank none.
        game.Inventory.UpdateCurrency(1, "Temp_ChestRoomKey");

        game.Tap("btnReplay");
        game.Win();

        Assert.Equal(0, game.Inventory.GetCurrencyValue("ChestRoomKey"));
    }

    [Theory]
    [InlineData("btnReplay")]
    [InlineData("btnHome")]
    public void A_level_that_was_given_up_does_not_end_behind_the_ad(string button)
    {
        using var game = new ScreensRig(ads: true);
        var interstitials = game.Record<InterstitialAdClosedSignal>();
        game.Play();
        // Pacing is waited out first so that the tap below brings up an interstitial, whose
        // closing is awaited afterwards.
        game.OutwaitAdPacing();
        game.Driver.Draw(MapDefinition.Load(1).Solution[0]);
        game.Host.RunUntil(() => ((PlayScreenPresenter)game.Current!).GetProgressPercent() > 0.8f);

        game.Tap(button);
        game.Host.RunUntil(() => interstitials.Count == 1);
        if (button == "btnHome") game.Play();
        game.WaitFor<PlayScreenPresenter>();

        // A run that carried on behind the ad would have won and moved to level 2, so level 1 and
        // a car waiting at a zone show that it was dropped.
        Assert.Equal((Halt.AtZone, 1), (game.Driver.RunToHalt(), game.Levels.CurrentLevel));
    }

    /// <summary>
    /// Skip goes from 2 to 3 and back from 2 to 1, but back on level 1 has nowhere to go and stays
    /// there.
    /// </summary>
    [Theory]
    [InlineData("btnSkip", 2, 3)]
    [InlineData("btnBack", 2, 1)]
    [InlineData("btnBack", 1, 1)]
    public void Skip_and_back_are_hidden_and_change_the_level_once_they_are_shown(string name, int from, int to)
    {
        using var game = new ScreensRig(level: from);
        game.Play();
        var view = game.WaitFor<PlayScreenPresenter>().View;
        Assert.False(PointerDriver.CanTap(name));

        view.btnSkip!.Node.SetActive(true);
        view.btnBack.Node.SetActive(true);
        game.Tap(name);
        game.WaitFor<PlayScreenPresenter>();

        // The stored level and the spawned map are compared separately, since one could change
        // without the other.
        Assert.Equal((Halt.AtZone, to, to), (game.Driver.RunToHalt(), game.Levels.CurrentLevel, game.SpawnedMap));
        Assert.Contains($"Level {to}", game.Texts);
    }

    [Theory]
    [InlineData("Close", true)]
    [InlineData("buttonClaim", false)]
    public void A_suggestion_hides_the_drawing_panel_and_only_declining_brings_it_back(string answer, bool isBack)
    {
        using var game = new ScreensRig();
        game.Play();
        game.Driver.RunToHalt();
        // The popup is requested directly, so the test does not depend on the player having
        // reached a level that suggests a car.
        game.Host.Resolve<CarSuggestions>().TryShowSuggestPopup(5);
        game.WaitFor<SuggestPopupPresenter>();
        Assert.False(game.Driver.Panel.IsActiveInScene);

        game.Tap(answer);
        game.WaitFor<PlayScreenPresenter>();

        // Close restores the panel at once, while after a claim it is still hidden here. In both
        // cases the level must then be winnable with the map's own solution.
        Assert.Equal(isBack, game.Driver.Panel.IsActiveInScene);
        Assert.Equal(Halt.Won, game.Driver.Play(MapDefinition.Load(1).Solution));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_five_suggests_Santa_who_then_drives_and_can_be_chosen_in_the_garage(bool ads)
    {
        using var game = new ScreensRig(ads, level: 5);
        game.Play();
        game.WaitFor<SuggestPopupPresenter>();
        Assert.Contains("Santa", game.Texts);

        game.Tap("buttonClaim");
        var view = game.WaitFor<PlayScreenPresenter>().View;

        Assert.Equal(Halt.AtZone, game.Driver.RunToHalt());
        Assert.Equal("SantaCar", game.Driver.Car.Node.Name);
        // Assert.Same compares the sprite instance, so the handle must show the very icon
        // registered for the suggested car.
        Assert.Same(Sprites.Get("SantaCarIcon"), view.handleIcon.Sprite);

        game.Tap("btnHome");
        game.Tap("ShopButton");
        // Switching to ChubbyCar first makes the last tap a real change of car and not a repeat of
        // the one already in use.
        game.Tap("ChubbyCar/btnUse");
        game.Tap("SantaCar/btnUse");
        Assert.Equal("SantaCar", game.Cars.CurrentUsedCarId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_declined_suggestion_is_not_repeated_on_that_level(bool ads)
    {
        using var game = new ScreensRig(ads, level: 10);
        game.Play();
        game.WaitFor<SuggestPopupPresenter>();
        // The popup stays open during this wait, so the taps that follow come after ad pacing has
        // run out, also when ads are on.
        game.OutwaitAdPacing();

        game.Tap("Close");
        game.Tap("btnHome");
        game.WaitFor<HomeScreenPresenter>();
        // The level is entered a second time, and the play screen must come up with the default
        // car and run to its first halt without another answer to a popup.
        game.Play();

        game.WaitFor<PlayScreenPresenter>();
        Assert.Equal((Halt.AtZone, CarInventoryController.DefaultCarId), (game.Driver.RunToHalt(), game.Cars.CurrentUsedCarId));
    }
}
