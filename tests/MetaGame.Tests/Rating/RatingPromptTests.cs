using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Rating;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Rating;

public sealed class RatingPromptTests
{
    [Fact]
    public void The_player_is_asked_once_a_run_from_the_second_on_until_the_store_was_opened()
    {
        using var rig = new MetaGameRig(install: builder => builder.RegisterService<PlovexRateUsService>());
        rig.Host.Advance(60);
        Assert.False(IsAskedAfter<PlainScreen>(rig));

        rig.Restart();
        Assert.False(IsAskedAfter<PlainScreen>(rig));
        rig.Host.Advance(60);
        Assert.True(IsAskedAfter<PlainPopup>(rig));
        Assert.False(IsAskedAfter<PlainScreen>(rig));

        rig.Get<PlovexStoreRatingHandler>().LaunchStoreRating();
        rig.Restart();
        rig.Host.Advance(60);
        Assert.False(IsAskedAfter<PlainScreen>(rig));
    }

    [Fact]
    public void With_custom_triggers_only_the_listed_screens_ask()
    {
        using var rig = new MetaGameRig(install: builder => builder.RegisterService<PlovexRateUsService>());
        var config = rig.Get<GameFeaturesSetting>().RateUsConfig;
        (config.SessionToShow, config.DelayInSecondsTillShow, config.isCustomScreenTrigger) = (1, 0, true);
        config.screenTriggerIds = [nameof(PlainScreen)];

        Assert.False(IsAskedAfter<PlainPopup>(rig));
        Assert.True(IsAskedAfter<PlainScreen>(rig));
    }

    private static bool IsAskedAfter<T>(MetaGameRig rig) where T : IScreenPresenter
    {
        rig.Open<T>();
        rig.Host.Advance(1);
        var isAsked = rig.Screens.CurrentActiveScreen.CurrentValue is PlovexRateGamePopupPresenter;
        rig.Host.Run(rig.Screens.CloseAllScreenAsync());
        return isAsked;
    }
}
