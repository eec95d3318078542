/*
 * Checks when a rewarded ad pays, what a failed request does to the toast and the ad buttons, and
 * how the ad-free wrapper answers. These tests run on an AdsRig and collect outcomes through the
 * success and failure callbacks. The last test needs no ads: it drives the animation helper on a
 * bare headless host and reads the scales of three nodes.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Tests.Screens;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.StandIn;
using static Lumeric.MetaGame.Tests.Ads.AdsRig;

namespace Lumeric.MetaGame.Tests.Ads;

public sealed class RewardedAdTests
{
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, Place)]
    public void The_reward_is_free_for_the_empty_placement_and_while_ads_are_off(bool isEnabled, string place)
    {
        using var rig = new AdsRig();
        rig.Config.EnableRewardedAd = isEnabled;
        var isRewarded = false;

        rig.Ads.ShowRewardedAd(place, () => isRewarded = true);

        // No time has passed, so the reward is paid within the call, and the count of watched ads
        // stays at 0 because none was shown.
        Assert.True(isRewarded);
        Assert.Equal(0, rig.Game.Get<PlovexAdsController>().WatchRewardedAds);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Only_a_watched_ad_pays_and_postpones_the_next_interstitial(bool watches, bool resets, bool interstitialFollows)
    {
        using var rig = new AdsRig();
        rig.Config.ResetInterAdIntervalAfterRewardAd = resets;
        // Makes an interstitial due before the rewarded ad starts, so that only a reset by that ad
        // can hold the next one back.
        rig.Host.Advance(15);
        var outcomes = new List<bool>();

        rig.Ads.ShowRewardedAd(Place, () => outcomes.Add(true), () => outcomes.Add(false));
        // Closing early must report one failure and leave the interval alone, even with the reset
        // switched on. Otherwise the 5 seconds below let the ad play to its end.
        if (!watches) rig.Game.Tap("btnCloseAd");
        rig.Host.Advance(5);

        Assert.Equal([watches], outcomes);
        Assert.Equal(interstitialFollows, rig.TryInterstitial());
    }

    [Fact]
    public void Without_an_ad_the_request_fails_with_a_toast_and_the_button_waits()
    {
        using var rig = new AdsRig();
        // The ad already loaded is still there, so the next two lines use it up. Only then does a
        // request find nothing.
        rig.Scripts.Mediation[AdFormat.Rewarded] = AdAnswer.NoFill;
        rig.Ads.ShowRewardedAd(Place, null);
        rig.Game.WatchAd();
        // One button is disposed while ads are missing, to prove that it no longer reacts when
        // they return.
        var (waiting, disposed) = (BoundButton(), BoundButton());
        disposed.Dispose();
        var hasFailed = false;

        rig.Ads.ShowRewardedAd(Place, null, () => hasFailed = true);

        Assert.True(hasFailed);
        Assert.Equal("There is no Ads!", rig.Game.Get<ToastController>().Node.GetComponentInChildren<Label>()?.Text);
        Assert.False(waiting.Interactable);

        rig.Scripts.Mediation[AdFormat.Rewarded] = AdAnswer.Fill;
        rig.Host.RunUntil(() => waiting.Interactable);
        rig.Host.Step(2);
        Assert.False(disposed.Interactable);

        PlovexAdsButton BoundButton()
        {
            var button = new PlovexAdsButton();
            rig.Game.Canvas.Node.Add(button);
            button.OnViewReady(rig.Ads);
            button.BindData(Place);
            return button;
        }
    }

    [Fact]
    public void The_ad_free_variant_reports_success_and_shows_nothing()
    {
        using var rig = new AdsRig();
        var ads = Container.Current.Instantiate<PlovexAdServiceWrapperCreative>();
        var successes = 0;

        // Returns false because no ad is shown, yet the callback gets true. With the rewarded call
        // that makes two successes.
        Assert.False(ads.ShowInterstitialAd(Place, result => successes += result ? 1 : 0));
        ads.ShowRewardedAd(Place, () => successes++);
        ads.ShowBannerAd();
        rig.Host.Advance(1);

        Assert.Equal(2, successes);
        Assert.False(rig.IsCovered);
        Assert.Empty(rig.Cards);
    }

    [Fact]
    public void The_free_offer_swap_can_be_reversed_half_way()
    {
        using var host = new HeadlessHost();
        Node ad = new(), noThanks = new(), free = new();
        var helper = new PlovexAnimationHelper();

        helper.SetActiveFreeObject(ad, noThanks, free, isActive: false, force: true);
        // At 1.9 seconds only the ad button is there, and by 2.6 the refusal has grown to full
        // size as well.
        host.Advance(1.9);
        Assert.Equal((1, 0, 0), Scales());
        host.Advance(0.7);
        Assert.Equal((1, 1, 0), Scales());

        helper.SetActiveFreeObject(ad, noThanks, free, isActive: true);
        host.Advance(0.4);
        // Turned back 0.4 seconds into the swap. Anything left running from the abandoned swap
        // would show in the scales after 4 seconds.
        helper.SetActiveFreeObject(ad, noThanks, free, isActive: false);
        host.Advance(4);
        Assert.Equal((1, 1, 0), Scales());

        (float, float, float) Scales() => (ad.LocalScale.X, noThanks.LocalScale.X, free.LocalScale.X);
    }
}
