/*
 * Checks the drawing panel of the main mode: its hand, its car mark, and which pointer movements
 * become a stroke. The tests drive to a zone, where the panel takes strokes, then send pointer
 * input or signals and look at the LineManager. Several end by playing the level's solution, since
 * a win shows that the panel still works.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Drawing;
using Lumeric.Game.Tests.MainMode;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Drawing;

public sealed class DrawingPanelTests : MainModeTest
{
    private LineManager Lines => Game.Resolve<LineManager>();

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_hand_shows_on_the_first_level_only(int level, bool shows)
    {
        DriveToFirstZone(level);

        // Inactive children are searched too, so that the hand is found on level 2, where it must
        // not be running.
        Assert.Equal(shows, Player.Panel.GetComponentInChildren<DrawingHand>(includeInactive: true)!.IsRunning);
    }

    [Theory]
    [InlineData("SantaCar")]
    [InlineData("TaxiCar")]
    [InlineData("ChubbyCar")]
    public void The_little_car_on_the_panel_is_the_car_that_the_level_spawned(string id)
    {
        Driver.StartLevel();
        // The id is set while one level is already running, and it is the start of level 2 that
        // spawns the chosen car. For TaxiCar the mark must be the sprite TaxiCarIcon.
        Cars.CurrentUsedCarId = id;
        DriveToFirstZone(2);

        var mark = Player.Panel.GetComponentInParent<DrawingPanel>()!.CarMark;
        Assert.Equal((id, Sprites.Get(id + "Icon")), (Player.Car.Node.Name, mark));
    }

    [Fact]
    public void A_tap_is_no_stroke_and_leaves_the_panel_open()
    {
        DriveToFirstZone(1);

        Driver.Pointer.TapAt(PointerDriver.PointIn(Player.Panel, Anchor.Center));
        Game.Advance(0.5);

        Assert.False(Player.Car.FreezePhysics);
        Assert.Equal(Halt.Won, Player.Play(SolutionOf(1)));
    }

    [Fact]
    public void Only_what_is_drawn_inside_the_panel_counts()
    {
        DriveToFirstZone(1);

        Player.Trace(new Vector2(0.2f, 0.5f), new Vector2(0.5f, 1.8f), new Vector2(0.8f, 0.5f));

        Assert.Equal(Lines.GetLinePosition().Count, Lines.FingerLine.Points.Count);
        Assert.All(Lines.FingerLine.Points, point => Assert.True(Player.Panel.Rect.Contains(point)));
        // The straight way up leaves the panel at about 0.32 of its width. A last point right of
        // zero shows that the stroke went on when the pointer came back in.
        Assert.True(Lines.FingerLine.Points[^1].X > 0);
    }

    [Fact]
    public void Hiding_the_panel_in_mid_stroke_ends_the_stroke_and_its_sound()
    {
        DriveToFirstZone(1);
        var bus = Game.Resolve<SignalBus>();
        var strokes = Record<FinishDrawLineSignal>();
        Player.Trace(new Vector2(0.9f, 0.9f), new Vector2(0.5f, 0.5f), new Vector2(0.1f, 0.1f));
        Assert.True(IsHeard("sfx_draw"));

        bus.Fire(DrawControllerSignal.Hide);
        Game.Step();
        Assert.False(IsHeard("sfx_draw"));
        bus.Fire(DrawControllerSignal.Show);
        // The pointer has been down since the trace, so this move over the reopened panel must not
        // take up the old stroke or its sound.
        Driver.Pointer.MoveTo(PointerDriver.PointIn(Player.Panel, Anchor.Center));
        Player.Release(SolutionOf(1)[0]);

        Assert.False(IsHeard("sfx_draw"));
        Assert.Empty(Lines.GetLinePosition());
        // Whether or not hiding fires the signal, no finished stroke may carry points.
        Assert.All(strokes, stroke => Assert.Empty(stroke.LinePositions));
        Assert.Equal(Halt.Won, Player.Play(SolutionOf(1)));
    }
}
