using Lumeric.Engine.UI.Pointers;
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
        Assert.Equal(25, Coins);
    }
}
