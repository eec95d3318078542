/*
 * Feeds the offline watcher a string of polls, "+" for online and "-" for offline, and counts how
 * often the connection popup opens.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Connectivity;

public sealed class NoInternetPromptTests : MetaGameTest
{
    /// <summary>
    /// In "--+--" the online poll restarts the count, so four failures never make three in a row.
    /// The last row waits for session 2 and this is the first.
    /// </summary>
    [Theory]
    [InlineData(1, "---", 1)]
    [InlineData(1, "--+--", 0)]
    [InlineData(1, "-------", 1)] // nothing counts while the popup is up
    [InlineData(2, "---", 0)]
    public void The_popup_opens_on_the_third_offline_poll_in_a_row(int fromSession, string polls, int expectedOpenings)
    {
        var config = Game.Get<GameFeaturesSetting>().NoInternetConfig;
        (config.SessionToShow, config.DelayToCheck, config.ContinuesFailToShow, config.CheckInterval) = (fromSession, 0, 3, 1);
        // The settings are written before the service starts; an interval of 1 makes each
        // one-second advance below one poll.
        Container.Current.Instantiate<PlovexNoInternetService>().Initialize();
        Game.Open<PlainScreen>();
        var shown = Game.Record<ScreenShowSignal>();

        foreach (var poll in polls)
        {
            Game.Host.IsNetworkReachable = poll == '+';
            Game.Host.Advance(1);
        }

        Assert.Equal(expectedOpenings, shown.Count(signal => signal.ScreenPresenter is PlovexConnectErrorPresenter));
    }
}
