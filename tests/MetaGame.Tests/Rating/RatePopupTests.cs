/*
 * Taps through the rating popup by button name, then checks the lit stars and whether the store
 * handler counts the player as having rated.
 */
using Lumeric.MetaGame.Rating;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Rating;

public sealed class RatePopupTests : MetaGameTest
{
    /// <summary>
    /// The last star tapped decides: five then three leaves three lit, and no store visit.
    /// </summary>
    [Theory]
    [InlineData("Star5 YesButton", 5, true)]
    [InlineData("Star4 YesButton", 4, false)]
    [InlineData("Star5 Star3 YesButton", 3, false)]
    [InlineData("Star5 LaterButton", 5, false)]
    public void Only_a_full_rating_goes_to_the_store(string taps, int litStars, bool isRated)
    {
        var view = Game.Open<PlovexRateGamePopupPresenter>().View;

        foreach (var tap in taps.Split(' ')) Game.Tap(tap);
        Game.WaitForNoScreen();
        Game.Host.Advance(1);

        Assert.Equal(litStars, view.StarImages.Count(star => star.Node.LocalScale.X > 0.5f));
        Assert.Equal(isRated, Game.Get<PlovexStoreRatingHandler>().IsRated);
    }
}
