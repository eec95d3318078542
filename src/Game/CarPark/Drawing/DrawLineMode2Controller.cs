/*
 * Takes the markers, the clipper and the pointer callbacks of a map from DrawLineCarParkSignal. A
 * press opens a Stroke, drags extend its line and dig along it, and the release announces the line
 * and sets the cars off. The stroke field links the three steps: while it is null, drags and
 * releases do nothing. A marker's index is also its car's index throughout.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Board;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Progress;
using Lumeric.Game.Drawing;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.CarPark.Drawing;

/// <summary>Turns strokes on the board into the cars' lines, digs the road under them, and starts the cars on release.</summary>
public sealed class DrawLineMode2Controller : DrawLineController
{
    /// <summary>How near a finger must come to catch a start, a car or a spot.</summary>
    public const float Radius = 1.5f;

    /// <summary>A stroke that continues further than this from the end of the last, as beyond a portal, is a new line.</summary>
    public const float LongestJoin = 4;

    private const float MinimumDistance = 0.15f;

    private IReadOnlyList<StartAndEndPosition> markers = [];
    private RuntimeCircleClipper clipper = null!;
    private Stroke? stroke;

    [Inject] private CarParkController Cars { get; set; } = null!;
    [Inject] private PlovexCarParkLevelDataController Levels { get; set; } = null!;
    [Inject] private IVibrationService Vibration { get; set; } = null!;

    /// <summary>This mode has no panel: each map brings its own input.</summary>
    public override void OnInit(
        IScreenManager screenManager,
        PlovexLevelDataController levelDataController,
        LineManager lineManager,
        SignalBus signalBus,
        IAudioService audioService)
    {
        (LineManager, SignalBus) = (lineManager, signalBus);
        signalBus.Subscribe<DrawControllerSignal>(OnControllerHandle);
        signalBus.Subscribe<DrawLineCarParkSignal>(GetDrawLineCarPark);
        signalBus.Subscribe<ClearLineSignal>(ClearLine);
        signalBus.Subscribe<ResetLevelCarParkSignal>(ClearLine);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SignalBus.Unsubscribe<DrawLineCarParkSignal>(GetDrawLineCarPark);
        SignalBus.Unsubscribe<ClearLineSignal>(ClearLine);
        SignalBus.Unsubscribe<ResetLevelCarParkSignal>(ClearLine);
    }

    protected override void OnControllerHandle(DrawControllerSignal signal) => Node.SetActive(signal.IsActive);

    private static float Distance(Vector3 a, Vector3 b) => LineManager.DistanceVector3WithoutYAxis(a, b);

    /// <summary>
    /// Assigns the callbacks instead of adding to them, so a repeated signal does not draw twice.
    /// The release point is ignored: a line ends at the last point that a drag gave it.
    /// </summary>
    private void GetDrawLineCarPark(DrawLineCarParkSignal signal)
    {
        (markers, clipper) = (signal.ListStartAndEndPositions, signal.RuntimeCircleClipper);
        LineManager.InitMultiLine(markers.Count);
        signal.DrawLineCarPark.OnMouseDownAction = OnMouseDownAction;
        signal.DrawLineCarPark.OnMouseDragAction = OnMouseHoveAction;
        signal.DrawLineCarPark.OnMouseUpAction = _ => OnMouseUpAction().Forget();
    }

    private void ClearLine()
    {
        stroke = null;
        LineManager.RemoveAllLine();
    }

    private void OnMouseDownAction(Vector3 posDown)
    {
        // Cleared before the early returns, so that a rejected press leaves no old stroke for the
        // next drag to extend.
        stroke = null;

        // Starting over now would take back the coins that the win screen is about to pay.
        if (posDown.IsOffBoard() || Cars.AreAllParked) return;

        // A start goes before a stopped car: a car still standing at its start gets a new line,
        // not a continuation.
        var begun = StartAtMarker(posDown) ?? ContinuePath(posDown);
        if (begun is null) return;

        stroke = begun;
        clipper.Clipper(posDown);
        Vibration.PlayPresetType(VibrationPresetType.Selection);
    }

    /// <summary>
    /// Begins a car's way afresh. The old line is removed before the new one is added, and the new
    /// one begins at the marker itself, however far within Radius the finger was.
    /// </summary>
    private Stroke? StartAtMarker(Vector3 posDown)
    {
        if (FirstCar(car => Distance(markers[car].StartPoint.Position, posDown) < Radius) is not { } indexCar) return null;

        Cars.ResetIfAllCarHadStateLose();
        LineManager.RemoveLineWithIndexCar(indexCar);
        StartLine(indexCar, markers[indexCar].StartPoint.Position);
        Cars.ResetPositionCar().Forget();
        return new Stroke(indexCar, IsContinuation: false);
    }

    private Stroke? ContinuePath(Vector3 posDown)
    {
        // The reset is tried only once a car is in reach; if it returns true, this press draws
        // nothing.
        if (FirstCar(car => CanContinue(car, posDown)) is not { } indexCar || Cars.ResetIfAllCarHadStateLose()) return null;

        // With the last point 5 units from the press, a new line begins, as 5 is more than 4; at 3
        // units the next drag simply extends the old line.
        if (LineManager.GetLastListPosition(indexCar) is [.., var last] && Distance(last, posDown) > LongestJoin)
            StartLine(indexCar, posDown);
        return new Stroke(indexCar, IsContinuation: true);
    }

    /// <summary>
    /// Measures from where the car stands now, not from its line's end. A car without a line or one
    /// that is still driving cannot be continued.
    /// </summary>
    private bool CanContinue(int indexCar, Vector3 posDown) =>
        LineManager.GetLinePosition(indexCar).Count > 0
        && Cars.ListCurrentsCar[indexCar] is { CarParkState: not CarParkMovingState } car
        && Distance(car.Node.Position, posDown) < Radius;

    /// <summary>
    /// The cast to a nullable makes "none fits" come out as null; without it the result would be 0,
    /// which is a valid car. If several fit, the lowest index wins.
    /// </summary>
    private int? FirstCar(Func<int, bool> fits) => Enumerable.Range(0, markers.Count).Where(fits).Cast<int?>().FirstOrDefault();

    private void StartLine(int indexCar, Vector3 point)
    {
        LineManager.AddALine(indexCar);
        LineManager.DrawCar(point with { Z = BoardLayout.DrawingZ }, indexCar);
    }

    private void OnMouseHoveAction(Vector3 posRealTime)
    {
        if (stroke is not { AcceptsPoints: true, IndexCar: var indexCar }) return;

        // Leaving the board closes the stroke until the next press; coming back does not reopen
        // it.
        stroke.AcceptsPoints = !posRealTime.IsOffBoard();
        // The pattern needs two points, so the first step after a line's start is never held back.
        // After that, a move of 0.1 is skipped and one of 0.2 is drawn.
        var isHardlyMoved =
            LineManager.GetLastListPosition(indexCar) is [_, .., var last] && Distance(last, posRealTime) < MinimumDistance;
        if (!stroke.AcceptsPoints || isHardlyMoved) return;

        Extend(indexCar, posRealTime);
        var spot = markers[indexCar].EndPoint.Position;
        if (Distance(spot, posRealTime) >= Radius) return;

        (stroke.AcceptsPoints, stroke.CanParking) = (false, true);
        // A point 1.4 from the spot is within Radius, so the line jumps on to the spot's centre
        // and takes no more points.
        Extend(indexCar, spot);
        clipper.FinishClip();
        if (Levels.CurrentLevel == Tutorial.Level) SignalBus.Fire<TutorialCarParkSignal>();
    }

    private void Extend(int indexCar, Vector3 point)
    {
        point.Z = BoardLayout.DrawingZ;
        clipper.Clipper(point);
        LineManager.DrawCar(point, indexCar);
    }

    private async Task OnMouseUpAction()
    {
        if (stroke is not { } ended) return;

        // Cleared before the await below, so that a stroke begun during the wait is not wiped out.
        stroke = null;
        clipper.FinishClip();
        var lines = LineManager.GetLinePosition(ended.IndexCar);
        // Goes out before the cars start, because TeleportController uses it to forget which car
        // arrived last at each portal.
        SignalBus.Fire(new FinishDrawMultiLineSignal(lines, ended.IndexCar, ended.CanParking));
        // A continued stroke has to wait for this reset, since the next call drives every car that
        // has a path. A stroke from a start already asked for it at the press.
        if (ended.IsContinuation) await Cars.ResetPositionCar();
        HandleDrawCarParkServices.OnFinishDrawLine(Cars);
    }

    /// <summary>What the finger is drawing, from its press to its release.</summary>
    private sealed record Stroke(int IndexCar, bool IsContinuation)
    {
        /// <summary>Until the stroke reaches its spot or leaves the board.</summary>
        public bool AcceptsPoints { get; set; } = true;

        public bool CanParking { get; set; }
    }
}
