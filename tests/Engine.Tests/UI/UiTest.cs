/*
 * Gives UI tests a shared base: a derived test puts its widget on the canvas with `Show`, acts
 * through `Driver` and checks positions with `AssertBounds`.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Engine.Tests.UI;

/// <summary>A running game with one empty canvas, on a screen of 540 by 960.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        // Property initialisers run before this body, so the host is already there for the driver
        // to take.
        Driver = new PointerDriver(Host);
        Root.Node.SetParent(null);
    }

    protected HeadlessHost Host { get; } = new();

    protected Canvas Root { get; } = new();

    protected PointerDriver Driver { get; }

    public void Dispose() => Host.Dispose();

    protected static Vector2 OnScreen(float x, float y) => UiSpace.CanvasToScreen(new Vector2(x, y));

    protected static void AssertBounds(Rect expected, IWidget widget)
    {
        var actual = widget.RectNode.CanvasBounds;
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        // The error is the summed distance of both corners, so their two deviations share the
        // tolerance.
        Assert.True(error < 0.05f, $"Expected {expected}, but it is {actual}.");
    }

    protected T Show<T>(T widget) where T : IWidget
    {
        Root.Holding(widget);
        Host.Step();
        return widget;
    }
}
