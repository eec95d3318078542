/*
 * Walks a new player through the home tutorial by tapping its targets in order, with ads or a
 * restart in between. The features are enabled before the home screen is reached. Whether a button
 * can be tapped serves as the measure of what the tutorial allows at that moment.
 */
using Lumeric.Engagement.Highlight;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Tests.Composition;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.Game.Tests.Onboarding;

public sealed class HomeTourTests : OptionalFeatureTest
{
    [Fact]
    public void The_tutorial_lets_only_its_target_be_pressed_and_stays_finished()
    {
        Enable(EngagementInstaller.Tutorial);
        ReachHome();

        TapTheOnlyButton("btnCompleteStep");
        TapTheOnlyButton("btnCompleteStep");
        TapTheOnlyButton("ShopButton");
        Driver.WaitFor<CollectionScreenPresenter>();
        TapTheOnlyButton("btnHome");
        TapTheOnlyButton("TaptoplayButton");
        Driver.WaitFor<PlayScreenPresenter>();
        Player.Play(MapDefinition.Load(1).Solution);

        // The restart shows that the finished state was stored and not just held in memory.
        Restart();
        ReachHome();

        Assert.False(Game.Resolve<HighlightController>().Node.IsActive);
        // This button is closed to taps while the tutorial runs, as the next test checks, so being
        // able to tap it means the hold is gone.
        Assert.True(PointerDriver.CanTap("btnEvent"));
    }

    [Fact]
    public void The_tutorial_goes_on_after_the_ads_on_the_way_to_the_garage_and_back()
    {
        Enable(EngagementInstaller.Tutorial, LocalAdsInstaller.Feature);
        ReachHome();
        Tap("btnCompleteStep");
        Tap("btnCompleteStep");

        foreach (var button in (string[])["ShopButton", "btnHome"])
        {
            Game.Advance(20);
            Tap(button);
            // Each of the two taps must bring up an ad; the run waits here until it can be closed.
            Game.RunUntil(() => PointerDriver.CanTap("btnCloseAd"));
            Tap("btnCloseAd");
        }

        Driver.WaitFor<HomeScreenPresenter>();
        Game.Advance(1.5);
        // The tutorial still holds the screen after both ads: its next target answers, another
        // button does not.
        Assert.Equal((true, false), (PointerDriver.CanTap("TaptoplayButton"), PointerDriver.CanTap("btnEvent")));
    }

    [Fact]
    public void An_interrupted_tutorial_goes_on_after_the_daily_reward()
    {
        Enable(EngagementInstaller.Tutorial);
        ReachHome();
        TapTheOnlyButton("btnCompleteStep");
        TapTheOnlyButton("btnCompleteStep");
        TapTheOnlyButton("ShopButton");

        // A day passes on the clock while the game is stopped, so the daily reward comes up on the
        // way home and must be claimed first.
        Restart(whileStopped: () => Game.Clock.Advance(TimeSpan.FromDays(1)));
        Driver.Pointer.Tap("Claim", timeout: 30);
        Driver.Reach<HomeScreenPresenter>();

        // The restart already leads home, so the btnHome step of the first test drops out and play
        // is the next target.
        TapTheOnlyButton("TaptoplayButton");
        Driver.WaitFor<PlayScreenPresenter>();
    }
}
