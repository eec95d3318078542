/*
 * Checks what a frame sees of pointer events when the window changes between posting and delivery.
 * Both tests post to the runtime's queue through a HeadlessHost, disturb the window, then step the
 * host, while a callback in the Update phase turns the events of a frame into one string. The
 * strings are compared in order, which fixes the frame of an event as well as its contents.
 */
using Lumeric.Engine.Input;

namespace Lumeric.Engine.Tests.Input;

public sealed class InputQueueTests
{
    /// <summary>
    /// Positions count from the bottom left, so keeping the top left corner shifts y by the change
    /// in height: 100 + 700 - 960 = -160. At 1200 by 700 the left bar takes 337 as well, and 100 -
    /// 337 = -237.
    /// </summary>
    [Theory]
    [InlineData(300, 700, 1, 100, -160)]   // smaller
    [InlineData(720, 1280, 1, 100, 420)]   // larger
    [InlineData(1200, 700, 1, -237, -160)] // bars at the sides
    [InlineData(540, 960, 2, 200, 200)]    // a denser display
    public void Each_frame_gets_the_pointer_at_the_size_that_it_runs_at(
        float width, float height, float density, float x, float y)
    {
        using var host = new HeadlessHost();
        var input = host.Runtime.Input;
        List<string> frames = [];
        host.Runtime.Loop.Add(FramePhase.Update, () => frames.Add(
            $"{host.ScreenSize}: {string.Join(' ', input.Events.ToArray().Select(e => e.Position))}"));

        input.Post(new InputEvent(InputKind.PointerMove, new Vector2(100, 100)));
        host.ResizeWindow(new Vector2(width, height), density);
        input.Post(new InputEvent(InputKind.PointerMove, new Vector2(50, 50)));
        host.Step(3);

        // The window keeps its top left corner, and the pointer its place in the window.
        var size = Letterbox.Fit(new Vector2(width, height) * density).Size;
        Assert.Equal(
            [$"{new Vector2(540, 960)}: {new Vector2(100, 100)}", $"{size}: {new Vector2(x, y)} {new Vector2(50, 50)}", $"{size}: "],
            frames);
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("unfocused")]
    [InlineData("pressed again")]
    public void A_press_that_the_window_loses_ends_where_the_pointer_was_last_seen(string loss)
    {
        using var host = new HeadlessHost();
        var input = host.Runtime.Input;
        List<string> frames = [];
        host.Runtime.Loop.Add(FramePhase.Update, () => frames.Add(
            string.Join(' ', input.Events.ToArray().Select(e => $"{e.Kind} {e.Position}")) + (input.IsPointerHeld ? ", held" : "")));

        input.Post(new InputEvent(InputKind.PointerDown, new Vector2(100, 100)));
        input.Post(new InputEvent(InputKind.PointerMove, new Vector2(120, 100)));
        // "pressed again" matches none of these conditions: there the second PointerDown, with no
        // PointerUp before it, is itself the loss.
        if (loss == "minimised") host.MinimiseWindow();
        if (loss == "minimised") host.RestoreWindow();
        if (loss == "unfocused") host.LoseFocus();
        input.Post(new InputEvent(InputKind.PointerDown, new Vector2(300, 300)));
        input.Post(new InputEvent(InputKind.PointerUp, new Vector2(300, 300)));
        host.Step(5);

        // A press closes its frame, so that Update can see the pointer held, and the new press
        // waits for the frame after PointerLost.
        Assert.Equal(
        [
            $"PointerDown {new Vector2(100, 100)}, held",
            $"PointerMove {new Vector2(120, 100)} PointerLost {new Vector2(120, 100)}",
            $"PointerDown {new Vector2(300, 300)}, held",
            $"PointerUp {new Vector2(300, 300)}",
            "",
        ], frames);
    }
}
