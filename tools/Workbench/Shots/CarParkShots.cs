using Lumeric.Engine.Hosting;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.CarPark.Screens;
using Lumeric.Game.Screens.Home;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>The car park's screens and moments, from its offer to a win.</summary>
public sealed class CarParkShots : ShotSet
{
    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        var park = driver.CarPark;
        driver.Reach<HomeScreenPresenter>();
        driver.Get<IScreenManager>().OpenScreen<ChallengePopupPresenter, ChallengePopupModel>(new(null)).Forget();
        After(1, "offer");

        driver.Pointer.Tap("BtnLater");
        park.StartLevel(1);
        After(1.5, "hand");

        park.StartLevel(4);
        park.Draw(new(-4, -8), new(4, 8));
        var finger = park.Trace(new(4, -8), new(1, -2), new(-2, 4));
        After(0.3, "drawing");

        driver.Pointer.Release(finger);
        park.WaitForRest();
        After(0.2, "crash");

        game.Advance(2);
        park.StartLevel(30);
        foreach (var stroke in ChallengeMapDefinition.Load(30).Solution)
        {
            park.WaitForRest();
            park.Draw(stroke);
        }

        After(2.4, "driving");
        park.WaitForRest();
        After(0.15, "parked");

        driver.WaitFor<GameWinScreenPresenter>();
        After(1.2, "win");

        void After(double seconds, string name)
        {
            game.Advance(seconds);
            album.Capture(name);
        }
    }
}

/// <summary>Every car-park level as the player finds it.</summary>
public sealed class CarParkLevelShots : ShotSet
{
    public override void Take(HeadlessHost game, Album album)
    {
        var park = new GameDriver(game).CarPark;
        foreach (var level in ChallengeMapTemplates.Numbers.Where(level => album.Wants($"{level:00}")))
        {
            park.StartLevel(level);
            game.Advance(1.7);
            album.Capture($"{level:00}");
        }
    }
}
