using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

/// <summary>
/// The worst of players on the worst of machines. It lets the pilot have a go now and then, so that it gets around.
/// </summary>
public sealed class Monkey(GameDriver game, Pilot pilot, FlowWatch flow, Random random, Tally tally)
{
    private const float SteadyFrame = 1 / 60f;
    private const float StallChance = 0.005f;
    private const float StallSeconds = 0.5f;
    private const double PatienceSeconds = 7;
    private const int MostStepsBeforeAmbush = 20;
    private const int MostRapidTaps = 12;
    private const int MostStrokePoints = 6;
    private const int MostTapsToClose = 3;
    private const int MostFramesIntoOutro = 6;
    private const double PopupPatienceSeconds = 1;

    private static readonly float[] FrameTimes = [1 / 20f, 1 / 30f, 1 / 30f, SteadyFrame, SteadyFrame, 1 / 120f];
    private static readonly int[] Tastes = [0, 1, 1, 3];
    private static readonly double[] MinutesAway = [0.01, 0.5, 20, 25 * 60, 25 * 60, 9 * 24 * 60, -3 * 60];

    private HeadlessHost Host => game.Host;

    private (int Weight, Action Act)[] Whims => field ??=
    [
        (22, pilot.TakeStep),
        (18, Linger),
        (6, Crash),
        (22, TapButton),
        (8, Hammer),
        (6, Ambush),
        (6, TapHiddenButton),
        (6, () => Tap(AnyPoint(), "the screen")),
        (12, Scribble),
        (1, () => game.Pointer.TurnWheel(AnyPoint(), random.Next(-9, 10))),
        (1, () => game.Pointer.DrawLoops(Pilot.CheatLoops)),
        (2, Pause),
        (2, Resize),
        (1, DropConnection),
        (10, ReopenInOutro),
    ];

    /// <summary>Acts on whims for some seconds, and then leaves the machine in working order.</summary>
    public void Rampage(double seconds)
    {
        var frameTime = OneOf(FrameTimes);
        Host.FrameTime = () => random.NextSingle() < StallChance ? StallSeconds : frameTime;

        // Each rampage has its own tastes. With all whims at once, Home and Replay would end every level before it could be lost.
        Action[] choices = [.. Whims.SelectMany(whim => Enumerable.Repeat(whim.Act, whim.Weight * OneOf(Tastes))), Linger];
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end; pilot.RequireNoErrors())
            OneOf(choices)();

        Host.FrameTime = () => SteadyFrame;
        Host.IsNetworkReachable = true;
    }

    private T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    private Vector2 AnyPoint() => Vector2.Round(new Vector2(random.NextSingle(), random.NextSingle()) * Host.ScreenSize);

    private Button? Any(IEnumerable<Button> buttons) => buttons.ToArray() is [_, ..] all ? OneOf(all) : null;

    // Mostly a few frames, which is what lands the next whim in the middle of a transition.
    private void Linger() => Host.Advance(3 * Math.Pow(random.NextDouble(), 3));

    /// <summary>Gets a chance to draw, draws nonsense, and watches what comes of it.</summary>
    private void Crash()
    {
        for (var end = Time.Unscaled + PatienceSeconds; pilot.StrokeStart() is null && Time.Unscaled < end;) pilot.TakeStep();
        Scribble();
        Host.Advance(PatienceSeconds * random.NextDouble());
    }

    private void TapButton() => TapOn(Any(PointerDriver.TappableButtons()));

    /// <summary>Aims at a button whether or not it is covered, locked, or on its way in or out.</summary>
    private void TapHiddenButton() => TapOn(Any(Host.Runtime.Scenes.FindAll<Button>()));

    /// <summary>Taps a button again and again, or two in turn, without waiting for what that does.</summary>
    private void Hammer()
    {
        if (Any(PointerDriver.TappableButtons()) is not { } first) return;

        var second = random.Next(2) == 0 ? first : Any(PointerDriver.TappableButtons())!;
        (Vector2 Point, string Name)[] targets = [(Centre(first), first.Node.Path), (Centre(second), second.Node.Path)];
        var gap = random.Next(2) * random.Next(8);
        for (int i = 0, taps = random.Next(2, MostRapidTaps); i < taps; i++, Host.Step(gap))
            Tap(targets[i % 2].Point, targets[i % 2].Name);
    }

    /// <summary>Keeps a finger on a button, and lifts it just as a level ends, a screen shows or an ad goes.</summary>
    private void Ambush()
    {
        for (var steps = random.Next(MostStepsBeforeAmbush); steps > 0; steps--) pilot.TakeStep();
        if (Any(PointerDriver.TappableButtons()) is not { } button) return;

        var point = Centre(button);
        game.Pointer.Press(point);
        var (eventsBefore, end) = (tally.Events, Time.Unscaled + PatienceSeconds);
        Host.RunUntil(() => tally.Events > eventsBefore || Time.Unscaled > end);
        Host.Step(random.Next(3));
        Note("taps", button.Node.Path);
        game.Pointer.Release(point);
    }

    /// <summary>
    /// Taps on a popup, or anywhere when none is up, until one closes. It opens that again some frames into its outro, as a
    /// queued popup may be.
    /// </summary>
    private void ReopenInOutro()
    {
        for (var taps = random.Next(1, MostTapsToClose + 1); flow.ClosingPopup is null && taps > 0; taps--)
        {
            // A popup's buttons wait for its intro.
            for (var end = Time.Unscaled + PopupPatienceSeconds; IsPopupUp() && !PopupButtons().Any() && Time.Unscaled < end;)
                Host.Step();
            TapOn(Any(PopupButtons()) ?? Any(PointerDriver.TappableButtons()));
        }

        for (var frames = random.Next(MostFramesIntoOutro); flow.ClosingPopup is not null && frames > 0; frames--) Host.Step();
        if (flow.ClosingPopup is not { } popup) return;

        Note("re-opens", popup.GetType().Name);
        flow.Reopen(popup);
    }

    private bool IsPopupUp() => game.Screen is { } screen && FlowWatch.IsPopup(screen);

    private IEnumerable<Button> PopupButtons() => PointerDriver.TappableButtons().Where(IsOnPopup);

    private bool IsOnPopup(Button button) =>
        IsPopupUp() && button.Node.GetComponentInParent<BaseView>()?.RectTransform == game.Screen!.CurrentTransform;

    private static Vector2 Centre(Button button) => PointerDriver.PointIn(button, Anchor.Center);

    private void TapOn(Button? button)
    {
        if (button is null) Host.Step();
        else Tap(Centre(button), button.Node.Path);
    }

    private void Tap(Vector2 point, string what)
    {
        Note("taps", what);
        game.Pointer.TapAt(point);
    }

    /// <summary>Draws from where a stroke counts or from anywhere, and is sometimes interrupted with the finger down.</summary>
    private void Scribble()
    {
        Note("strokes");
        var at = random.Next(4) > 0 && pilot.StrokeStart() is { } start ? start : AnyPoint();
        game.Pointer.Press(at);
        for (var points = random.Next(MostStrokePoints); points > 0; points--)
        {
            var goal = Vector2.Lerp(at, AnyPoint(), random.NextSingle());
            for (var moves = random.Next(1, 8); moves > 0; moves--) game.Pointer.MoveTo(at = Vector2.Lerp(at, goal, 1f / moves));
        }

        if (random.Next(6) == 0) OneOf<Action>([Pause, Resize, Linger])();
        game.Pointer.Release(at);
    }

    /// <summary>Minimises the game for a moment or for days. Sometimes the clock is put back meanwhile.</summary>
    private void Pause()
    {
        var away = TimeSpan.FromMinutes(OneOf(MinutesAway));
        Note(away.Days > 0 ? "nights" : "pauses", $"{away}");
        Host.Runtime.SetPaused(true);
        Host.Clock.Advance(away);
        Host.Runtime.SetPaused(false);
    }

    private void Resize()
    {
        var height = random.Next(640, 2000);
        var size = new Vector2(MathF.Round(height * float.Lerp(9 / 21f, 3 / 4f, random.NextSingle())), height);
        Host.ResizeWindow(size);
        Note("resizes", $"{size}");
        Host.Step();
    }

    private void DropConnection()
    {
        Host.IsNetworkReachable = random.Next(4) > 0;
        if (!Host.IsNetworkReachable) Note("outages");
    }

    private void Note(string deeds, string detail = "")
    {
        tally.Count(deeds);
        Log.Info($"Monkey at {Time.Unscaled:0.00} s, {deeds}: {detail}");
    }
}
