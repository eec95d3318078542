/*
 * Tests when the rate-us popup appears by itself over other screens. Each test installs the rating
 * service in its own rig, sets the run count, delay or trigger list, and then goes through
 * IsAskedAfter, which opens a screen and reports whether the popup has taken its place.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Rating;
using Lumeric.MetaGame.Screens;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Rating;

public sealed class RatingPromptTests
{
    [Fact]
    public void The_player_is_asked_once_a_run_from_the_second_on_until_the_store_was_opened()
    {
        using var game = new MetaGameRig(install: builder => builder.RegisterService<PlovexRateUsService>());
        // A minute is long enough, but this is still the first run.
        game.Host.Advance(60);
        Assert.False(IsAskedAfter<PlainScreen>(game));

        game.Restart();
        // The second run qualifies, yet its delay has not passed.
        Assert.False(IsAskedAfter<PlainScreen>(game));
        game.Host.Advance(60);
        Assert.True(IsAskedAfter<PlainPopup>(game));
        Assert.False(IsAskedAfter<PlainScreen>(game));

        // Opening the store ends the asking, and the next run must still know it.
        game.Get<PlovexStoreRatingHandler>().LaunchStoreRating();
        game.Restart();
        game.Host.Advance(60);
        Assert.False(IsAskedAfter<PlainScreen>(game));
    }

    [Fact]
    public void With_custom_triggers_only_the_listed_screens_ask()
    {
        using var game = new MetaGameRig(install: builder => builder.RegisterService<PlovexRateUsService>());
        var config = game.Get<GameFeaturesSetting>().RateUsConfig;
        (config.SessionToShow, config.DelayInSecondsTillShow, config.isCustomScreenTrigger) = (1, 0, true);
        config.screenTriggerIds = [nameof(PlainScreen)];

        Assert.False(IsAskedAfter<PlainPopup>(game));
        Assert.True(IsAskedAfter<PlainScreen>(game));
    }

    [Fact]
    public void A_popup_that_failed_to_open_is_tried_again_on_a_later_screen()
    {
        // The registration below captures this variable, so the test can break and mend screen
        // creation after the rig is built.
        var isBroken = false;
        using var game = new MetaGameRig(install: builder =>
        {
            builder.RegisterService<PlovexRateUsService>();
            builder.RegisterType<PlovexBaseScreenUtils>().OnActivating(_ =>
            {
                if (isBroken) throw new IOException("No new screen can be made.");
            });
        });
        var config = game.Get<GameFeaturesSetting>().RateUsConfig;
        // PlainScreen is made before the fault is switched on, so that what fails later is the
        // popup and not the screen that triggers it.
        game.Open<PlainScreen>().HideView();
        (config.SessionToShow, config.DelayInSecondsTillShow) = (1, 0);

        isBroken = true;
        Assert.False(IsAskedAfter<PlainScreen>(game));
        Assert.Single(game.Host.TakeErrors());

        isBroken = false;
        Assert.True(IsAskedAfter<PlainScreen>(game));
    }

    private static bool IsAskedAfter<T>(MetaGameRig game) where T : IScreenPresenter
    {
        game.Open<T>();
        game.Host.Advance(1);
        var isAsked = game.CurrentScreen() is PlovexRateGamePopupPresenter;
        // Closing everything lets the next call start without a popup left from this one.
        game.Host.Run(game.Screens.CloseAllScreenAsync());
        return isAsked;
    }
}
