/*
 * Checks that the event popup pays for a goal only when enough wins are counted, and only once.
 * The count is set directly, without playing.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.SeasonalEvent;
using Lumeric.Game.Tests.Screens;

namespace Lumeric.Game.Tests.SeasonalEvent;

public sealed class EventPopupTests : ScreensTest
{
    [Theory]
    [InlineData(false, 4, 0)]
    [InlineData(false, 5, 300)]
    [InlineData(true, 9, 300)]
    [InlineData(true, 10, 1200)]
    [InlineData(false, 12, 1200)]
    public void Each_goal_that_has_been_reached_pays_once(bool ads, int wins, int coins)
    {
        StartAtHome(ads);
        Game.Resolve<EventQuestLocalData>().TotalSuccessLevel = wins;

        for (var visit = 0; visit < 2; visit++)
        {
            Tap("btnEvent");
            WaitFor<HalloweenEventPopupPresenter>();
            // The goal of ten is tried twice per visit and the popup opened twice, yet 10 wins
            // must give 300 + 900 = 1200 both times.
            foreach (var claim in (string[])["Quest10Wins/EarnButton", "Quest5Wins/EarnButton", "Quest10Wins/EarnButton"])
            {
                if (PointerDriver.CanTap(claim)) Tap(claim);
            }

            Assert.Equal(coins, Coins);
            Assert.Equal([$"Win {wins}/5", $"Win {wins}/10"], Texts.Where(text => text.Contains('/')));
            Tap("Close");
            WaitFor<HomeScreenPresenter>();
        }
    }
}
