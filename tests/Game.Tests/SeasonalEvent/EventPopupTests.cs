using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.SeasonalEvent;
using Lumeric.Game.Tests.Screens;

namespace Lumeric.Game.Tests.SeasonalEvent;

public sealed class EventPopupTests
{
    [Theory]
    [InlineData(false, 4, 0)]
    [InlineData(false, 5, 300)]
    [InlineData(true, 9, 300)]
    [InlineData(true, 10, 1200)]
    [InlineData(false, 12, 1200)]
    public void Each_goal_that_has_been_reached_pays_once(bool ads, int wins, int coins)
    {
        using var game = new ScreensRig(ads);
        game.Host.Resolve<EventQuestLocalData>().TotalSuccessLevel = wins;

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("btnEvent");
            game.WaitFor<HalloweenEventPopupPresenter>();
            foreach (var claim in (string[])["Quest10Wins/EarnButton", "Quest5Wins/EarnButton", "Quest10Wins/EarnButton"])
            {
                if (PointerDriver.CanTap(claim)) game.Tap(claim);
            }

            Assert.Equal(coins, game.Coins);
            Assert.Equal([$"Win {wins}/5", $"Win {wins}/10"], game.Texts.Where(text => text.Contains('/')));
            game.Tap("Close");
            game.WaitFor<HomeScreenPresenter>();
        }
    }
}
