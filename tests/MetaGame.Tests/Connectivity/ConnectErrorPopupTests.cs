using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Connectivity;

public sealed class ConnectErrorPopupTests
{
    [Fact]
    public void An_attempt_gives_up_after_five_seconds_and_one_that_connects_closes_the_popup()
    {
        using var game = new MetaGameRig();
        game.Host.IsNetworkReachable = false;
        game.Host.Advance(3);
        var view = game.Open<PlovexConnectErrorPresenter>().View;

        game.Tap("Reconnect");
        game.Host.Advance(4.8);
        Assert.Equal(("Reconnecting", false), (view.ButtonText.Text, view.Reconnect.Interactable));
        game.Host.Advance(0.4);
        Assert.Equal(("Reconnect", true), (view.ButtonText.Text, view.Reconnect.Interactable));

        game.Host.IsNetworkReachable = true;
        game.Tap("Reconnect");
        game.WaitForNoScreen();
    }
}
