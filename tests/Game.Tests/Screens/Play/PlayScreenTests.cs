/*
 * Plays levels through the inherited Player and taps the play screen's buttons at awkward moments:
 * during a win, before an ad and after keys were found. RunToHalt brings the car to where it waits
 * for a drawing, and Draw or Win carries it on. The results are read from the current screen, the
 * level controller and the inventory.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Services.Ads;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens.Play;

public sealed class PlayScreenTests : ScreensTest
{
    [Fact]
    public void A_tap_on_home_just_as_the_level_is_won_does_not_put_the_win_screen_off()
    {
        StartAtHome();
        var ends = Record<LevelEndSignal>();
        Play();
        Player.RunToHalt();
        Player.Draw(MapDefinition.Load(1).Solution[0]);
        // The point is found while the button can still be tapped, because the press and the
        // release must land on the same spot.
        var home = PointerDriver.PointIn(PointerDriver.FindTappable("btnHome")!, Anchor.Center);
        Driver.Pointer.Press(home);

        // The level ends between press and release, so the tap completes when the win is already
        // decided and must not lead home.
        Game.RunUntil(() => ends.Count > 0);
        Driver.Pointer.Release(home);
        Game.Advance(1);

        Assert.IsType<WinScreenPresenter>(Driver.Screen);
    }

    [Fact]
    public void The_bar_follows_the_car_to_the_finish()
    {
        StartAtHome();
        Play();
        var view = WaitFor<PlayScreenPresenter>().View;

        Player.RunToHalt();
        // At the first halt the car is about a third of the way, and after the win the bar must be
        // at 0.9 or more.
        Assert.InRange(view.ProgressPercent, 0.3f, 0.4f);

        Win();
        Assert.InRange(view.ProgressPercent, 0.9f, 1);
    }

    [Fact]
    public void A_replay_drops_the_keys_found_so_far()
    {
        StartAtHome();
        Play();
        Player.RunToHalt();
        Inventory.UpdateCurrency(1, "Temp_ChestRoomKey");

        Tap("btnReplay");
        Win();

        Assert.Equal(0, Inventory.GetCurrencyValue("ChestRoomKey"));
    }

    [Theory]
    [InlineData("btnReplay")]
    [InlineData("btnHome")]
    public void A_level_that_was_given_up_does_not_end_behind_the_ad(string button)
    {
        StartAtHome(ads: true);
        var interstitials = Record<InterstitialAdClosedSignal>();
        Play();
        OutwaitAdPacing();
        Player.Draw(MapDefinition.Load(1).Solution[0]);
        // The car is past 80% of the way with a finished drawing, so it would soon win if the run
        // went on behind the ad.
        Game.RunUntil(() => ((PlayScreenPresenter)Driver.Screen!).GetProgressPercent() > 0.8f);

        Tap(button);
        Game.RunUntil(() => interstitials.Count == 1);
        // Home leaves the level, so it has to be started again, whereas replay returns to it by
        // itself.
        if (button == "btnHome") Play();
        WaitFor<PlayScreenPresenter>();

        Assert.Equal((Halt.AtZone, 1), (Player.RunToHalt(), MainLevels.CurrentLevel));
    }

    /// <summary>
    /// The last row is the lower edge: going back from level 1 stays on level 1.
    /// </summary>
    [Theory]
    [InlineData("btnSkip", 2, 3)]
    [InlineData("btnBack", 2, 1)]
    [InlineData("btnBack", 1, 1)]
    public void Skip_and_back_are_hidden_and_change_the_level_once_they_are_shown(string name, int from, int to)
    {
        StartAtHome(level: from);
        Play();
        var view = WaitFor<PlayScreenPresenter>().View;
        Assert.False(PointerDriver.CanTap(name));

        // The buttons are hidden in play, so the test activates them itself before tapping.
        view.btnSkip!.Node.SetActive(true);
        view.btnBack.Node.SetActive(true);
        Tap(name);
        WaitFor<PlayScreenPresenter>();

        Assert.Equal((Halt.AtZone, to, to), (Player.RunToHalt(), MainLevels.CurrentLevel, SpawnedMap));
        Assert.Contains($"Level {to}", Texts);
    }
}
