/*
 * Plays a fixed route through the car park in one running game: the offer over the home screen, a
 * handful of levels, the win and the game's home screen. Strokes are either written out as points
 * or taken from SolutionOf, and each picture's delay is counted from the step before it. Steps
 * build on each other, so they run even when their picture is not wanted.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>The car park's screens and moments, from its offer to a win.</summary>
public sealed class CarParkShots : ShotSet
{
    // The win screen shows the main mode's way to its next reward.
    private const int MainLevel = 8;

    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        var park = driver.CarPark;
        driver.Reach<HomeScreenPresenter>();
        driver.Get<PlovexLevelDataController>().SelectLevel(MainLevel);
        driver.Get<IScreenManager>().OpenScreen<ChallengePopupPresenter, ChallengePopupModel>(new(null)).Forget();
        album.CaptureAfter(1, "offer");

        driver.Pointer.Tap("BtnLater");
        park.StartLevel(1);
        album.CaptureAfter(1.5, "hand");

        park.StartLevel(4);
        park.Draw(new(-4, -8), new(4, 8));
        // Trace leaves the finger down, so the picture shows an unfinished stroke; Release ends it
        // only afterwards.
        var finger = park.Trace(new(4, -8), new(1, -2), new(-2, 4));
        album.CaptureAfter(0.3, "drawing");

        driver.Pointer.Release(finger);
        park.WaitForRest();
        album.CaptureAfter(0.2, "crash");

        game.Advance(2);
        park.Play([[new(-4, -8), new(4, 8)], [new(4, -8), new(5, -1)]]);
        album.CaptureAfter(1.6, "wreck");

        park.StartLevel(6);
        park.Draw(park.SolutionOf(6)[0]);
        album.CaptureAfter(1.7, "barrier");
        park.WaitForRest();

        park.StartLevel(8);
        park.Draw(park.SolutionOf(8)[0]);
        album.CaptureAfter(1.5, "bridge");
        park.WaitForRest();

        park.StartLevel(10);
        park.Play([park.SolutionOf(10)[0]]);
        album.CaptureAfter(0.2, "portal");

        park.StartLevel(12);
        park.Draw(park.SolutionOf(12)[0]);
        album.CaptureAfter(2, "tunnel");
        park.WaitForRest();

        park.StartLevel(30);
        // The wait comes before each stroke and not after the last one, so the last car is still
        // on its way when "driving" is taken 2.4 seconds later.
        foreach (var stroke in park.SolutionOf(30))
        {
            park.WaitForRest();
            park.Draw(stroke);
        }

        album.CaptureAfter(2.4, "driving");
        park.WaitForRest();
        album.CaptureAfter(0.15, "parked");

        driver.WaitFor<GameWinScreenPresenter>();
        album.CaptureAfter(1.2, "win");

        driver.Get<IScreenManager>().OpenScreen<GameHomeScreenPresenter>().Forget();
        album.CaptureAfter(1.5, "home");
    }
}
