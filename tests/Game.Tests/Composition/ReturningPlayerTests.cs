/*
 * Starts the game a second time to bring up the daily reward, then checks how its popup closes,
 * pays and opens again. The first start has to reach the shop button before Restart, so that the
 * player counts as returning.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.DailyReward;

namespace Lumeric.Game.Tests.Composition;

public sealed class ReturningPlayerTests : WholeGameTest
{
    [Fact]
    public void A_returning_player_gets_one_popup_from_the_one_service_and_keeps_the_reward()
    {
        Game.RunUntil(() => PointerDriver.CanTap("ShopButton"));
        Restart();

        Driver.Pointer.Tap("PlovexDailyRewardPopupView/Claim", timeout: 30);
        Game.Advance(4);

        Assert.True(PointerDriver.CanTap("ShopButton"));
        Assert.Same(Game.Runtime.Container.Resolve<PlovexDailyRewardService>(), Game.Resolve<PlovexDailyRewardService>());
        Restart();
        Game.RunUntil(() => PointerDriver.CanTap("ShopButton"));
        // The 25 coins are read after one more restart, so they come from the save, and the home
        // screen was reached without a second claim.
        Assert.Equal(25, Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_daily_reward_opened_again_as_it_closes_itself_is_open_when_that_is_done_and_stays(int framesIntoOutro)
    {
        Game.RunUntil(() => PointerDriver.CanTap("ShopButton"));
        Restart();
        Driver.Pointer.Tap("PlovexDailyRewardPopupView/Claim", timeout: 30);
        var popup = Driver.WaitFor<PlovexDailyRewardPopupPresenter>();
        // The status turns to Closed before the closing is over, so the reopening falls 0 or 4
        // frames into what remains of it. Three seconds later the same presenter must still be
        // open.
        Game.RunUntil(() => popup.ScreenStatus == ScreenStatus.Closed);
        Game.Step(framesIntoOutro);

        var screens = Game.Resolve<ScreenManager>();
        var reopened = Game.Run(screens.OpenScreen<PlovexDailyRewardPopupPresenter, PlovexDailyRewardPopupModel>(new()));
        Assert.Equal(ScreenStatus.Opened, reopened.ScreenStatus);
        Game.Advance(3);

        Assert.Equal((popup, ScreenStatus.Opened, null), (Driver.Screen, popup.ScreenStatus, screens.FindFlowFault()));
        Assert.True(PointerDriver.CanTap("PlovexDailyRewardPopupView/Close"));
    }
}
