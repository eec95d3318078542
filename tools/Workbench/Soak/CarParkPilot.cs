/*
 * Plays car park levels one step at a time from their solutions. Each TakeStep either waits while
 * a car drives or the level is won, draws the next stroke, or looks for the replay button once the
 * strokes are used up. The watchdog is told of each wait and reset when play goes on.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

public sealed class CarParkPilot(GameDriver game) : IModePilot
{
    private readonly Watchdog watchdog = new();

    private ChallengeMap? map;
    private Queue<Vector2[]> strokes = [];

    public bool IsPlaying => game.Screen is GamePlayScreenPresenter && game.Get<MapController>().CurrentMap is not null;

    public int Wins => Levels.TotalWin;

    private PlovexCarParkLevelDataController Levels => game.Get<PlovexCarParkLevelDataController>();

    private CarParkDriver Driver => game.CarPark;

    public void TakeStep()
    {
        // A different map object means that a level was loaded, so its strokes replace whatever
        // was left in the queue.
        if (Driver.Map != map)
        {
            map = Driver.Map;
            strokes = new(Driver.SolutionOf(Levels.CurrentLevel));
            watchdog.Reset();
        }

        if (Driver.Controller.IsWon || Driver.Cars.Any(car => car.IsDriving))
        {
            watchdog.KeepWaiting($"car park {Levels.CurrentLevel}, {(Driver.Controller.IsWon ? "won" : "driving")}");
            return;
        }

        watchdog.Reset();
        if (strokes.TryDequeue(out var stroke)) Driver.Draw(stroke);
        else if (PointerDriver.FindTappable("btnReplay") is { } replay) game.Pointer.TryTap(replay);
    }

    /// <summary>
    /// Picks with equal chance among the map's start points and the cars' current positions.
    /// </summary>
    public Vector2? StrokeStart(Random random)
    {
        Vector3[] starts = [.. Driver.Map.ListPositionStart, .. Driver.Cars.Select(car => car.Node.Position)];
        return CarParkDriver.OnScreen(starts[random.Next(starts.Length)].XY());
    }
}
