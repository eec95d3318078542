using Lumeric.Engine.Hosting;
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.Screens.Play;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Workbench.Driving;

/// <summary>
/// Finds its way through the real game's screens as a player in a hurry would: by tapping, and declining every offer.
/// </summary>
public sealed class GameDriver
{
    private const double Patience = 60;
    private const int FramesBetweenLooks = 5;
    private const int MovesPerFrame = 12;

    internal static readonly string[] WaysOut = ["Close", "btnNoThanks", "BtnLater"];

    public GameDriver(HeadlessHost host)
    {
        Host = host;
        Pointer = new PointerDriver(host);
        MainMode = new MainModeDriver(this);
        CarPark = new CarParkDriver(this);
    }

    public HeadlessHost Host { get; }

    public PointerDriver Pointer { get; }

    public MainModeDriver MainMode { get; }

    public CarParkDriver CarPark { get; }

    public Hand Hand { get; set; } = new();

    /// <summary>The topmost screen or popup.</summary>
    public IScreenPresenter? Screen => Host.Resolve<IScreenManager>().CurrentActiveScreen.CurrentValue;

    public T Get<T>() where T : notnull => Host.Resolve<T>();

    /// <summary>Draws a curve through points of the screen and leaves the finger down, at the point returned.</summary>
    /// <param name="area">The size of the drawing area in pixels.</param>
    public Vector2 Trace(IEnumerable<Vector2> points, Vector2 area)
    {
        var moves = Hand.Trace(points, area);
        Pointer.Press(moves[0]);
        foreach (var frame in moves.Chunk(MovesPerFrame))
        {
            foreach (var move in frame) Host.Runtime.Input.Post(new InputEvent(InputKind.PointerMove, move));
            Host.Step();
        }

        return moves[^1];
    }

    /// <summary>Waits for a screen, touching nothing.</summary>
    public T WaitFor<T>() where T : class, IScreenPresenter
    {
        Host.RunUntil(() => Screen is T, Patience, typeof(T).Name);
        return (T)Screen!;
    }

    /// <summary>Closes popups, and taps any of the given buttons that show, until a screen of that class is on top.</summary>
    public void Reach<T>(params string[] buttons) where T : IScreenPresenter
    {
        for (var end = Time.Unscaled + Patience; Screen is not T; Host.Step(FramesBetweenLooks))
        {
            if (Time.Unscaled > end)
                throw new TimeoutException($"Found no way from {Screen?.GetType().Name} to {typeof(T).Name}.");
            if (WaysOut.Concat(buttons).FirstOrDefault(PointerDriver.CanTap) is { } button) Pointer.Tap(button);
        }
    }

    /// <summary>Sets off on the current main level, from the loading screen, the home screen or the end of a level.</summary>
    public void StartLevel()
    {
        if (Screen is PlayScreenPresenter && MainMode.State is CarEndState)
            Host.RunUntil(() => Screen is not PlayScreenPresenter);
        Reach<PlayScreenPresenter>("TaptoplayButton", "btnNext");
        Host.RunUntil(() => MainMode.State is CarDeadlyState);
    }

    /// <summary>Sets off on any main level. Choosing it is the one thing done behind the player's back.</summary>
    public void StartLevel(int level)
    {
        var isUnderWay = Screen is PlayScreenPresenter && MainMode.State is not CarWinningState;
        if (!isUnderWay) StartLevel();
        if (!isUnderWay && Get<PlovexLevelDataController>().CurrentLevel == level) return;

        var car = MainMode.Car;
        Get<PlovexLevelDataController>().SelectLevel(level);
        Reach<PlayScreenPresenter>();
        Pointer.Tap("btnReplay");
        Host.RunUntil(() => car.IsDestroyed);
    }
}
