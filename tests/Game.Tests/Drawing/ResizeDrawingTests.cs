/*
 * Resizes the window halfway through a stroke and checks that the finished stroke keeps its shape
 * as shares of the panel. The window is resized twice: once to learn where the remaining points
 * will lie, and once in earnest, together with the moves.
 */
using Lumeric.Engine.Input;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Drawing;
using Lumeric.Game.Tests.MainMode;

namespace Lumeric.Game.Tests.Drawing;

public sealed class ResizeDrawingTests : MainModeTest
{
    private const int Moves = 24;

    [Theory]
    [MemberData(nameof(WindowResizes))]
    public void A_resize_in_mid_stroke_keeps_each_point_where_the_pointer_drew_it_on_the_panel(
        float width, float height, float density)
    {
        DriveToFirstZone(1);
        var strokes = Record<FinishDrawLineSignal>();
        // An arc of 25 points from 0.1 to 0.9 of the width, rising from 0.3 to 0.8 of the height
        // in the middle.
        var shares = Enumerable.Range(0, Moves + 1)
            .Select(move => (float)move / Moves)
            .Select(t => new Vector2(0.1f + 0.8f * t, 0.3f + 0.5f * MathF.Sin(MathF.PI * t)))
            .ToList();

        var window = new Vector2(width, height);
        Driver.Pointer.Press(OnPanel(shares[0]));
        foreach (var share in shares[1..(Moves / 2)]) Driver.Pointer.MoveTo(OnPanel(share));
        Game.ResizeWindow(window, density);
        Game.Step(2);
        // ConvertAll works the points out at once, while the window has its new size; a lazy
        // Select would do so after the change back. Eleven moves came before and thirteen follow.
        var rest = shares[(Moves / 2)..].ConvertAll(OnPanel);
        Game.ResizeWindow(new Vector2(540, 960));
        Game.Step(2);

        // As a window reports them: the resize and the moves after it reach the game together.
        Game.ResizeWindow(window, density);
        foreach (var point in rest) Game.Runtime.Input.Post(new InputEvent(InputKind.PointerMove, point));
        Driver.Pointer.Release(rest[^1]);

        var stroke = Assert.Single(strokes);
        var panel = (stroke.TopRightPos - stroke.BottomLeftPos).XY();
        var drawn = stroke.LinePositions.ConvertAll(point => (point - stroke.BottomLeftPos).XY() / panel);
        // The press and the release add no point of their own, so the 24 moves give 24 points and
        // the first share is skipped below.
        Assert.Equal(shares.Count - 1, drawn.Count);
        Assert.All(drawn.Zip(shares.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.005f, $"{pair}"));
    }

    private Vector2 OnPanel(Vector2 share) => PointerDriver.PointIn(Player.Panel, share);
}
