/*
 * Replays the stored strokes of the current main-mode level, at most one per step. A change of car
 * marks a new attempt and refills the queue. While no stroke can be drawn the watchdog is told
 * what is being waited for, and it is reset as soon as drawing is possible.
 */
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Play;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

public sealed class MainModePilot(GameDriver game) : IModePilot
{
    private readonly Watchdog watchdog = new();

    private Car? car;
    private Queue<SolutionStroke> strokes = [];

    public bool IsPlaying => game.Screen is PlayScreenPresenter;

    public int Wins => Levels.TotalWin;

    private PlovexLevelDataController Levels => game.Get<PlovexLevelDataController>();

    private MainModeDriver Driver => game.MainMode;

    public void TakeStep()
    {
        // Strokes left from the previous car are dropped here, so a restart by anyone else can't
        // mix two attempts.
        if (game.Get<CarController>().CurrentCar is { } current && current != car)
        {
            car = current;
            strokes = new(Driver.SolutionOf(Levels.CurrentLevel));
            watchdog.Reset();
        }

        if (Driver.State is not CarDrawingState || !Driver.Panel.IsActiveInScene)
        {
            watchdog.KeepWaiting($"level {Levels.CurrentLevel}, {Driver.State?.GetType().Name}, at {car?.Head.Position}");
            return;
        }

        watchdog.Reset();
        // The queue is refilled only for another car, so once it is empty, steps tap Replay until
        // one appears.
        if (strokes.TryDequeue(out var stroke)) Driver.Draw(stroke);
        else if (PointerDriver.FindTappable("btnReplay") is { } replay) game.Pointer.TryTap(replay);
    }

    public Vector2? StrokeStart(Random random) => Driver.Panel is { IsActiveInScene: true } panel
        ? PointerDriver.PointIn(panel, new Vector2(random.NextSingle(), random.NextSingle()))
        : null;
}
