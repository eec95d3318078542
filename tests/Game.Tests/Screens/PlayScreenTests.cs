using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Suggest;
using Lumeric.Services.Ads;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens;

public sealed class PlayScreenTests
{
    [Fact]
    public void The_bar_follows_the_car_to_the_finish()
    {
        using var game = new ScreensRig();
        game.Play();
        var bar = game.WaitFor<PlayScreenPresenter>().View.progressSlider;

        game.Driver.RunToHalt();
        Assert.InRange(bar.Value, 0.3f, 0.4f);

        game.Win();
        Assert.InRange(bar.Value, 0.9f, 1);
    }

    [Theory]
    [InlineData("btnReplay")]
    [InlineData("btnHome")]
    public void A_level_that_was_given_up_does_not_end_behind_the_ad(string button)
    {
        using var game = new ScreensRig(ads: true);
        var interstitials = game.Record<InterstitialAdClosedSignal>();
        game.Play();
        game.OutwaitAdPacing();
        game.Driver.Draw(MapDefinition.Load(1).Solution[0]);
        game.Host.RunUntil(() => ((PlayScreenPresenter)game.Current!).GetProgressPercent() > 0.8f);

        game.Tap(button);
        game.Host.RunUntil(() => interstitials.Count == 1);
        if (button == "btnHome") game.Play();
        game.WaitFor<PlayScreenPresenter>();

        Assert.Equal((Halt.AtZone, 1), (game.Driver.RunToHalt(), game.Levels.CurrentLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_five_suggests_Santa_who_then_drives_and_can_be_chosen_in_the_garage(bool ads)
    {
        using var game = new ScreensRig(ads, level: 5);
        game.Play();
        game.WaitFor<SuggestPopupPresenter>();
        Assert.Contains("Santa", game.Texts);

        game.Tap("buttonClaim");
        var view = game.WaitFor<PlayScreenPresenter>().View;

        Assert.Equal(Halt.AtZone, game.Driver.RunToHalt());
        Assert.Equal("SantaCar", game.Driver.Car.Node.Name);
        Assert.Same(Sprites.Get("SantaCarIcon"), view.handleIcon.Sprite);

        game.Tap("btnHome");
        game.Tap("ShopButton");
        game.Tap("ChubbyCar/btnUse");
        game.Tap("SantaCar/btnUse");
        Assert.Equal("SantaCar", game.Cars.CurrentUsedCarId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_declined_suggestion_is_not_repeated_on_that_level(bool ads)
    {
        using var game = new ScreensRig(ads, level: 10);
        game.Play();
        game.WaitFor<SuggestPopupPresenter>();
        game.OutwaitAdPacing();

        game.Tap("Close");
        game.Tap("btnHome");
        game.WaitFor<HomeScreenPresenter>();
        game.Play();

        game.WaitFor<PlayScreenPresenter>();
        Assert.Equal((Halt.AtZone, CarInventoryController.DefaultCarId), (game.Driver.RunToHalt(), game.Cars.CurrentUsedCarId));
    }
}
