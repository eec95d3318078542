/*
 * Ends a level with ads on and compares the rectangle of the shown banner card with those of the
 * active buttons on the win or lose screen. The cases repeat this for several screen shapes,
 * because layout decides whether the two overlap.
 */
using Lumeric.Engine.UI;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.Ads;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.Game.Tests.Screens;

public sealed class EndScreenAdTests : ScreensTest
{
    [Theory]
    [InlineData(true, 540, 960)]
    [InlineData(false, 540, 960)]
    [InlineData(true, 450, 1050)] // 9:21
    [InlineData(false, 450, 1050)]
    [InlineData(true, 720, 960)] // 3:4
    [InlineData(false, 720, 960)]
    public void The_medium_rectangle_stays_over_the_end_screen_and_covers_none_of_its_buttons(bool wins, int width, int height)
    {
        // The size is set before StartAtHome so that the game is laid out for it from the start.
        Options = Options with { ScreenSize = new(width, height) };
        StartAtHome(ads: true);
        Play();
        var view = wins ? Won() : Lost();
        Game.Advance(2.5);

        // Single throws unless exactly one card is active, so a missing or doubled banner fails
        // here.
        var card = Game.Runtime.Scenes.FindAll<BannerCard>().Single(card => card.Node.IsActiveInScene);
        var buttons = view.Node.GetComponentsInChildren<Button>().Where(button => button.Node.IsActiveInScene).ToList();
        Assert.True(Game.Resolve<PlovexAdServiceWrapper>().IsShowMRECAd);
        // Assert.All passes on an empty list, so without this check a screen with no buttons would
        // pass unnoticed.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(button.RectNode.CanvasBounds.Intersect(card.RectNode.CanvasBounds).IsEmpty));

        UiComponent Won()
        {
            Win();
            return WaitFor<WinScreenPresenter>().View;
        }

        UiComponent Lost()
        {
            LoseFirstLevel();
            return WaitFor<LoseScreenPresenter>().View;
        }
    }
}
