/*
 * Takes the network away and brings it back to check how long a reconnect attempt lasts and when
 * the popup closes.
 */
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Connectivity;

public sealed class ConnectErrorPopupTests : MetaGameTest
{
    [Fact]
    public void An_attempt_gives_up_after_five_seconds_and_one_that_connects_closes_the_popup()
    {
        Game.Host.IsNetworkReachable = false;
        // Gives the connection poll time to notice the loss before the popup opens.
        Game.Host.Advance(3);
        var view = Game.Open<PlovexConnectErrorPresenter>().View;

        Game.Tap("Reconnect");
        Game.Host.Advance(4.8);
        Assert.Equal(("Reconnecting", false), (view.ButtonText.Text, view.Reconnect.Interactable));
        // At 4.8 seconds the attempt still runs; at 5.2 it has given up.
        Game.Host.Advance(0.4);
        Assert.Equal(("Reconnect", true), (view.ButtonText.Text, view.Reconnect.Interactable));

        Game.Host.IsNetworkReachable = true;
        Game.Tap("Reconnect");
        Game.WaitForNoScreen();
    }
}
