using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Drawing;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Drawing;

/// <summary>A stroke whose release the window never hears ends where the pointer was lost, and never joins the next.</summary>
public sealed class LostPointerTests : WholeGameTest
{
    /// <summary>Where the first stroke runs, below every point of the level's solution.</summary>
    private const float FirstHeight = 0.1f;

    /// <summary>A main-mode stroke with fewer points does not fly.</summary>
    private const int FewestPointsThatFly = 3;

    /// <summary>Each way that a window loses a press, with a stroke too short to fly and one long enough.</summary>
    public static TheoryData<string, int> Losses => new()
    {
        { "minimised", 2 },
        { "minimised", 12 },
        { "unfocused", 2 },
        { "unfocused", 12 },
        { "pressed again", 2 },
        { "pressed again", 12 },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_main_mode_stroke_ends_as_released_and_the_car_flies_along_one_stroke_only(string loss, int moves)
    {
        Driver.StartLevel(1);
        Assert.Equal(Halt.AtZone, Player.RunToHalt());
        var strokes = Record<FinishDrawLineSignal>();
        Driver.Pointer.Press(OnPanel(0.05f, FirstHeight));
        for (var move = 1; move <= moves; move++) Driver.Pointer.MoveTo(OnPanel(0.05f + 0.05f * move, FirstHeight));

        Lose(loss);
        var halt = Player.Play(Player.SolutionOf(1));

        // The first is too short to fly or flies alone; the second, where it is drawn, is the level's solution.
        Assert.Equal(moves, strokes[0].LinePositions.Count);
        Assert.All(Shares(strokes[0]), share => Assert.Equal(FirstHeight, share.Y, 0.01f));
        Assert.All(strokes.Skip(1), stroke => Assert.All(Shares(stroke), share => Assert.True(share.Y > 0.2f, $"{share}")));
        if (moves < FewestPointsThatFly) Assert.Equal(Halt.Won, halt);
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_car_park_stroke_ends_as_released_and_its_line_never_joins_the_next(string loss, int moves)
    {
        Park.StartLevel(1);
        var start = Park.Map.ListPosition[0].StartPoint.Position.XY();
        Park.Trace([start, .. Enumerable.Range(1, moves).Select(move => start + new Vector2(-0.3f, 0.2f) * move)]);

        Lose(loss);

        Assert.True(Park.Play(Park.SolutionOf(1)));
        Assert.All(Game.Resolve<LineManager>().GetLinePosition(0).SelectMany(line => line),
            point => Assert.True(MathF.Abs(point.X - start.X) < 0.5f, $"{point}"));
    }

    private Vector2 OnPanel(float x, float y) => PointerDriver.PointIn(Player.Panel, new Vector2(x, y));

    private static IEnumerable<Vector2> Shares(FinishDrawLineSignal stroke)
    {
        var panel = (stroke.TopRightPos - stroke.BottomLeftPos).XY();
        return stroke.LinePositions.Select(point => (point - stroke.BottomLeftPos).XY() / panel);
    }

    private void Lose(string loss)
    {
        if (loss == "minimised")
        {
            Game.MinimiseWindow();
            Game.RestoreWindow();
        }
        else if (loss == "unfocused")
        {
            Game.LoseFocus();
        }
    }
}
