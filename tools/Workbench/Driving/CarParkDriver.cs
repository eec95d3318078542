using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.CarStates;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Transitions;

namespace Lumeric.Workbench.Driving;

/// <summary>
/// Plays the car park. It looks at the game's state, and draws only through the pointer, in the board's coordinates.
/// </summary>
public sealed class CarParkDriver(GameDriver game)
{
    public CarParkController Controller => game.Get<CarParkController>();

    public IReadOnlyList<CarPark> Cars => Controller.ListCurrentsCar;

    public ChallengeMap Map => Controller.ChallengeMap;

    private bool IsInScene => game.Host.Runtime.Scenes.Active.Name == PlayScenes.CarPark;

    public static Vector2 OnScreen(Vector2 boardPoint) => Camera.Main!.WorldToScreen(boardPoint.WithZ(BoardLayout.DrawingZ)).XY();

    /// <summary>The stored solution of the map that a level plays on.</summary>
    public Vector2[][] SolutionOf(int level) =>
        ChallengeMapDefinition.Load(game.Get<MapController>().MapNumberOf(level)).Solution;

    /// <summary>Brings up a fresh board of any level. Choosing the mode and the level is done behind the player's back.</summary>
    public void StartLevel(int level)
    {
        if (!IsInScene) Enter(level);
        else if (Controller.IsWon) GoOn(level);
        else Restart(level);
    }

    /// <summary>Draws the strokes, lets the cars drive until all have stopped, and says whether that won the level.</summary>
    public bool Play(IEnumerable<Vector2[]> strokes)
    {
        foreach (var stroke in strokes)
        {
            // Any other stroke continues a car, which must first have come to rest.
            var isFromStart =
                Map.ListPositionStart.Exists(start => Vector2.Distance(start.XY(), stroke[0]) < DrawLineMode2Controller.Radius);
            if (!isFromStart) WaitForRest();
            Draw(stroke);
        }

        WaitForRest();
        return Controller.IsWon;
    }

    /// <summary>Draws a curve through the points, lets go, and returns once the cars have set off.</summary>
    public void Draw(params Vector2[] points)
    {
        game.Pointer.Release(Trace(points));
        for (var end = Time.Scaled + 2 * CarParkController.ReturnSeconds; Controller.ReadyMove() && Time.Scaled < end;)
            game.Host.Step();
    }

    /// <summary>Draws a curve through the points and leaves the finger down, at the screen point returned.</summary>
    public Vector2 Trace(params Vector2[] points)
    {
        var (min, max) = (BoardLayout.Area.Min, BoardLayout.Area.Max);
        var width = OnScreen(max with { Y = 0 }).X - OnScreen(min with { Y = 0 }).X;
        return game.Trace(points.Select(OnScreen), new Vector2(width, OnScreen(max).Y - OnScreen(min).Y));
    }

    public void WaitForRest()
    {
        var (controller, cars) = (Controller, Controller.ListCurrentsCar);
        game.Host.RunUntil(() => controller.ListCurrentsCar != cars || !cars.Exists(car => car.IsDriving));
    }

    private void Enter(int level)
    {
        if (game.Screen is PlayScreenPresenter && game.MainMode.State is CarEndState) game.StartLevel();
        game.Reach<HomeScreenPresenter>("btnHome");
        game.Get<PlovexCarParkLevelDataController>().SelectLevel(level);
        game.Host.Run(PlayScenes.EnterCarPark(game.Get<ChangeSceneServices>(), game.Get<PhysicsWorld>()));
        game.WaitFor<GamePlayScreenPresenter>();
    }

    private void GoOn(int level)
    {
        game.WaitFor<GameWinScreenPresenter>();
        game.Get<PlovexCarParkLevelDataController>().SelectLevel(level);
        game.Reach<GamePlayScreenPresenter>("btnNext");
        game.Host.RunUntil(() => PointerDriver.CanTap("btnReplay"));
    }

    private void Restart(int level)
    {
        var map = game.Get<MapController>().CurrentMap;
        game.Get<PlovexCarParkLevelDataController>().SelectLevel(level);
        game.Host.Run(game.WaitFor<GamePlayScreenPresenter>().BindData());
        game.Pointer.Tap("btnReplay");
        game.Host.RunUntil(() => Map != map);
    }
}
