using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Drawing;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.StateMachines;

namespace Lumeric.Workbench.Driving;

/// <summary>Plays a main-mode level that is under way. It looks at the game's state, and acts only through the pointer.</summary>
public sealed class MainModeDriver
{
    private const double LongestLeg = 60;

    private readonly GameDriver game;
    private readonly HeadlessHost host;
    private double mapStart;

    public MainModeDriver(GameDriver game)
    {
        this.game = game;
        host = game.Host;
        host.Resolve<SignalBus>().Subscribe<MapSpawnedSignal>(() => mapStart = Time.Scaled);
    }

    public Car Car => host.Resolve<CarController>().CurrentCar ?? throw new InvalidOperationException("There is no car.");

    public IState? State => host.Resolve<CarStateManager>().CurrentState;

    /// <summary>The drawing area, whether or not it is showing.</summary>
    public RectNode Panel => host.Resolve<IDrawController>().Controller.GetComponentInChildren<DrawLineHandler>()!.RectNode;

    /// <summary>The stored solution of the map that a level plays on.</summary>
    public SolutionStroke[] SolutionOf(int level) => MapDefinition.Load(game.Get<MapController>().MapNumberOf(level)).Solution;

    /// <summary>Lets the car fly, fall and drive until it needs the player again.</summary>
    /// <exception cref="TimeoutException">The car is stuck.</exception>
    public Halt RunToHalt()
    {
        var (states, panel) = (host.Resolve<CarStateManager>(), Panel);
        host.RunUntil(() => states.CurrentState is CarEndState || IsPanelReady(), LongestLeg, "a zone or the level's end");
        return State switch
        {
            CarWinningState => Halt.Won,
            CarLoseState => Halt.Lost,
            _ => Halt.AtZone,
        };

        bool IsPanelReady()
        {
            game.Reach<PlayScreenPresenter>();
            return panel.IsActiveInScene;
        }
    }

    /// <summary>Draws one stroke at each zone until the level ends or the strokes run out.</summary>
    public Halt Play(IEnumerable<SolutionStroke> strokes)
    {
        foreach (var stroke in strokes)
        {
            if (RunToHalt() != Halt.AtZone) break;
            Draw(stroke);
        }

        return RunToHalt();
    }

    public void Draw(SolutionStroke stroke)
    {
        Trace(stroke.Points);
        Release(stroke);
    }

    /// <summary>Lifts the finger, at the stroke's moment if it has one.</summary>
    public void Release(SolutionStroke stroke)
    {
        if (stroke.Every is { } cycle)
        {
            var moment = mapStart + stroke.After + Math.Ceiling((Time.Scaled - mapStart - stroke.After) / cycle) * cycle;
            host.RunUntil(() => Time.Scaled >= moment);
        }

        game.Pointer.Release(host.Runtime.Input.PointerPosition);
    }

    /// <summary>Draws a curve through points of the panel and leaves the finger down.</summary>
    public void Trace(params IEnumerable<Vector2> points)
    {
        var panel = Panel;
        var area = PointerDriver.PointIn(panel, Anchor.TopRight) - PointerDriver.PointIn(panel, Anchor.BottomLeft);
        game.Trace(points.Select(point => PointerDriver.PointIn(panel, point)), area);
    }
}
