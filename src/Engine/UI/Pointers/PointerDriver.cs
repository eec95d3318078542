using Lumeric.Engine.Hosting;
using Lumeric.Engine.Input;

namespace Lumeric.Engine.UI.Pointers;

/// <summary>
/// Plays the game as a hand would: only through the input queue, so whatever covers, disables or locks a button stops the
/// driver too. A button is meant by its node's name or its caption, after any names of its ancestors: "WinScreenView/btnNext".
/// </summary>
/// <param name="step">Runs one frame of the game.</param>
public sealed class PointerDriver(Action step)
{
    private const double DefaultTimeout = 10;

    // The centre first; then nearer the edges, for a large button that has other things lying on it.
    private static readonly Vector2[] AimPoints =
        [Anchor.Center, new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    public PointerDriver(HeadlessHost host) : this(() => host.Step())
    {
    }

    /// <summary>Every button that a tap would work now.</summary>
    public static IEnumerable<Button> TappableButtons() => Buttons().Where(button => Obstacle(button) is null);

    public static Button? FindTappable(string path) => Matching(path).FirstOrDefault(button => Obstacle(button) is null);

    public static bool CanTap(string path) => FindTappable(path) is not null;

    /// <summary>The point of the screen at a place in a rectangle, given as a fraction of its size.</summary>
    public static Vector2 PointIn(IWidget widget, Vector2 anchor) => UiSpace.WorldToScreen(widget.RectNode.WorldPoint(anchor));

    /// <summary>Waits until the button can be tapped, then taps it.</summary>
    /// <exception cref="InvalidOperationException">It stayed missing, covered or disabled; the message says which.</exception>
    public void Tap(string path, double timeout = DefaultTimeout) => TapFirst(path, () => Matching(path), timeout);

    /// <inheritdoc cref="Tap(string, double)"/>
    public void Tap(Button button, double timeout = DefaultTimeout) => TapFirst(button.Node.Path, () => [button], timeout);

    /// <summary>Taps a tappable button once. Fails when it moves away or is locked between press and release.</summary>
    public bool TryTap(Button button)
    {
        var clicksBefore = button.ClickCount;
        TapAt(Aim(button)!.Value);
        return button.ClickCount > clicksBefore;
    }

    public void TapAt(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release(screenPoint);
    }

    public void Press(Vector2 screenPoint) => Send(new InputEvent(InputKind.PointerDown, screenPoint));

    public void MoveTo(Vector2 screenPoint) => Send(new InputEvent(InputKind.PointerMove, screenPoint));

    public void Release(Vector2 screenPoint) => Send(new InputEvent(InputKind.PointerUp, screenPoint));

    /// <summary>Presses at the first point, moves through the others at one a frame, and lets go at the last.</summary>
    public void Stroke(params IReadOnlyList<Vector2> screenPoints)
    {
        Press(screenPoints[0]);
        foreach (var point in screenPoints.Skip(1)) MoveTo(point);
        Release(screenPoints[^1]);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12) =>
        Stroke([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))]);

    /// <summary>One stroke round and round the middle of the screen.</summary>
    /// <param name="radius">In canvas pixels.</param>
    public void DrawLoops(double loops, float radius = 300, int framesPerLoop = 24) => Stroke(
    [
        .. Enumerable.Range(0, (int)(loops * framesPerLoop) + 1)
            .Select(frame => MathF.SinCos(frame * MathF.Tau / framesPerLoop))
            .Select(turn => UiSpace.CanvasToScreen(new Vector2(turn.Cos, turn.Sin) * radius)),
    ]);

    /// <param name="notches">Negative scrolls a list towards its end.</param>
    public void TurnWheel(Vector2 screenPoint, float notches) =>
        Send(new InputEvent(InputKind.Wheel, screenPoint, new Vector2(0, notches)));

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public void PressKey(Key key) => Send(new InputEvent(InputKind.Key, Key: key));

    private static IEnumerable<Button> Buttons() => Runtime.Current.Scenes.FindAll<Button>();

    private static IEnumerable<Button> Matching(string path)
    {
        var names = path.Split('/');
        return Buttons().Where(button => (button.Node.Name == names[^1] || button.Caption?.Text == names[^1])
            && names[..^1].All(button.Node.Path.Split('/').Contains));
    }

    private static Vector2? Aim(Button button) => AimPoints
        .Select(anchor => (Vector2?)PointIn(button, anchor))
        .FirstOrDefault(point => Handlers.Nearest<IPointerClickHandler>(UiSystem.Current.Raycast(point!.Value)) == button.Node);

    private static string? Obstacle(Button button)
    {
        if (!button.IsRunning) return "it is hidden";
        if (!button.Responds) return "it is disabled";
        if (!EventSystem.Current.Reaches(button.Node)) return "input is switched off";
        if (Aim(button) is not null) return null;

        return UiSystem.Current.Raycast(PointIn(button, Anchor.Center)) is { } cover
            ? $"it is covered by {cover.Path}"
            : "it is out of the pointer's reach";
    }

    private void TapFirst(string path, Func<IEnumerable<Button>> candidates, double timeout)
    {
        for (var end = Time.Unscaled + timeout; ; step())
        {
            if (candidates().FirstOrDefault(button => Obstacle(button) is null) is { } target && TryTap(target)) return;
            if (Time.Unscaled < end) continue;

            var reasons = candidates().Select(button => Obstacle(button) ?? "it keeps slipping away").Distinct()
                .DefaultIfEmpty("there is no such button");
            throw new InvalidOperationException($"Cannot tap \"{path}\": {string.Join("; ", reasons)}.");
        }
    }

    private void Send(InputEvent input)
    {
        Runtime.Current.Input.Post(input);
        step();
    }
}
