/*
 * Checks the car offer that opens over a level and what its two answers, Close and buttonClaim,
 * leave behind. The tests reach the level with StartAtHome and then Play, wait for the popup,
 * answer it with a tap and run the car. StartAtHome comes first because it selects the level that
 * Play starts.
 */
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Suggest;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Screens.Suggest;

public sealed class SuggestPopupTests : ScreensTest
{
    [Theory]
    [InlineData("Close", true)]
    [InlineData("buttonClaim", false)]
    public void A_suggestion_hides_the_drawing_panel_and_only_declining_brings_it_back(string answer, bool isBack)
    {
        StartAtHome();
        Play();
        Player.RunToHalt();
        Game.Resolve<CarSuggestions>().TryShowSuggestPopup(5);
        WaitFor<SuggestPopupPresenter>();
        Assert.False(Player.Panel.IsActiveInScene);

        Tap(answer);
        WaitFor<PlayScreenPresenter>();

        Assert.Equal(isBack, Player.Panel.IsActiveInScene);
        // The win is asked for after both answers, so a panel that a claim leaves hidden must not
        // keep the level from being played.
        Assert.Equal(Halt.Won, Player.Play(MapDefinition.Load(1).Solution));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_five_suggests_Santa_who_then_drives_and_can_be_chosen_in_the_garage(bool ads)
    {
        StartAtHome(ads, level: 5);
        Play();
        WaitFor<SuggestPopupPresenter>();
        Assert.Contains("Santa", Texts);

        Tap("buttonClaim");
        var view = WaitFor<PlayScreenPresenter>().View;

        Assert.Equal(Halt.AtZone, Player.RunToHalt());
        Assert.Equal("SantaCar", Player.Car.Node.Name);
        Assert.Same(Sprites.Get("SantaCarIcon"), view.handleIcon.Sprite);

        Tap("btnHome");
        Tap("ShopButton");
        // Another car is put to use first, so the last check depends on the tap on SantaCar.
        Tap("ChubbyCar/btnUse");
        Tap("SantaCar/btnUse");
        Assert.Equal("SantaCar", Cars.CurrentUsedCarId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_declined_suggestion_is_not_repeated_on_that_level(bool ads)
    {
        StartAtHome(ads, level: 10);
        Play();
        WaitFor<SuggestPopupPresenter>();
        OutwaitAdPacing();

        Tap("Close");
        Tap("btnHome");
        WaitFor<HomeScreenPresenter>();
        Play();

        // Play returns on leaving the home screen, even for a popup; this wait is what a repeated
        // suggestion would fail.
        WaitFor<PlayScreenPresenter>();
        Assert.Equal((Halt.AtZone, CarInventoryController.DefaultCarId), (Player.RunToHalt(), Cars.CurrentUsedCarId));
    }
}
