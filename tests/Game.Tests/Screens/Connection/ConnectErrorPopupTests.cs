/*
 * Cuts and restores the simulated network around button taps to check that a popup blocks play
 * while offline and goes away without a tap once the connection is back. Game.Advance passes
 * simulated time, and WaitFor marks the screen that has to appear before the next step.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Screens.Connection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens.Connection;

public sealed class ConnectErrorPopupTests : ScreensTest
{
    [Fact]
    public void Without_a_connection_the_level_waits_behind_a_popup_that_reconnects_by_itself()
    {
        StartAtHome();
        Game.IsNetworkReachable = false;
        Game.Advance(15);
        Play();

        Game.Advance(12);
        Assert.IsType<ConnectErrorPopupPresenter>(Driver.Screen);
        Assert.False(PointerDriver.CanTap("btnReplay"));

        Game.IsNetworkReachable = true;
        WaitFor<PlayScreenPresenter>();
        Assert.Equal(Halt.AtZone, Player.RunToHalt());
    }

    [Fact]
    public void A_second_outage_puts_the_popup_over_the_screen_that_found_it_too()
    {
        StartAtHome();
        // The first round goes offline at home and the second on the level it led to, so btnHome
        // can be tapped only if the first popup really gave way.
        foreach (var button in (string[])["TaptoplayButton", "btnHome"])
        {
            Game.IsNetworkReachable = false;
            Game.Advance(3);
            Tap(button);
            WaitFor<ConnectErrorPopupPresenter>();
            Game.IsNetworkReachable = true;
            Game.Advance(15);
        }

        WaitFor<HomeScreenPresenter>();
        // Replay belongs to the level, so it must not be reachable once home is showing.
        Assert.False(PointerDriver.CanTap("btnReplay"));
    }
}
