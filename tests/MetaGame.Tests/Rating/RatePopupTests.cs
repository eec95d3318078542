using Lumeric.MetaGame.Rating;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Rating;

public sealed class RatePopupTests
{
    [Theory]
    [InlineData("Star5 YesButton", 5, true)]
    [InlineData("Star4 YesButton", 4, false)]
    [InlineData("Star5 Star3 YesButton", 3, false)]
    [InlineData("Star5 LaterButton", 5, false)]
    public void Only_a_full_rating_goes_to_the_store(string taps, int litStars, bool isRated)
    {
        using var game = new MetaGameRig();
        var view = game.Open<PlovexRateGamePopupPresenter>().View;

        foreach (var tap in taps.Split(' ')) game.Tap(tap);
        game.WaitForNoScreen();
        game.Host.Advance(1);

        Assert.Equal(litStars, view.StarImages.Count(star => star.Node.LocalScale.X > 0.5f));
        Assert.Equal(isRated, game.Get<PlovexStoreRatingHandler>().IsRated);
    }
}
