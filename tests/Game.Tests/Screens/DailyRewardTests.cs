/*
 * Restarts one headless host twice to follow a daily reward from its popup to the stored coins.
 * The first restart turns a new player into a returning one, and the second makes the balance come
 * from saved data and not from memory.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Composition;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.Game.Tests.Screens;

public sealed class DailyRewardTests
{
    [Fact]
    public void A_returning_player_gets_one_popup_from_the_one_service_and_keeps_the_reward()
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        host.RunUntil(() => PointerDriver.CanTap("ShopButton"));
        host.Restart();

        new PointerDriver(host).Tap("PlovexDailyRewardPopupView/Claim", timeout: 30);
        host.Advance(4);

        Assert.True(PointerDriver.CanTap("ShopButton"));
        // Both containers must hand out the same instance, since a second service could raise its
        // own popup.
        Assert.Same(host.Runtime.Container.Resolve<PlovexDailyRewardService>(), host.Resolve<PlovexDailyRewardService>());
        host.Restart();
        host.RunUntil(() => PointerDriver.CanTap("ShopButton"));
        Assert.Equal(25, host.Resolve<PlovexInventoryDataController>().GetCurrencyValue());
    }
}
