/*
 * Plays scripted strokes on the car park's board and checks what they leave behind: a car's line,
 * the road dug out of the terrain, and the signal of a finished stroke. A test starts a level
 * first, then sends strokes through Park or moves the pointer itself. Trace leaves the finger
 * down, so a test can look at the board in mid-stroke, and signals are caught only from the moment
 * Record is called.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.CarStates;
using Lumeric.Game.CarPark.Drawing;
using Lumeric.Game.CarPark.Maps;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.CarPark.Drawing;

public sealed class BoardDrawingTests : CarParkTest
{
    [Fact]
    public void Only_a_press_near_a_start_begins_a_line_and_it_replaces_that_cars_alone()
    {
        Park.StartLevel(CrossingLevel);
        var strokes = Record<FinishDrawMultiLineSignal>();

        // Car 0 starts at (-4, -8), so this press is 1.6 away and ignored, while the one at y =
        // -6.6 below is 1.4 away and counts.
        Park.Draw(Stroke(-4, -6.4f, -4, -2));
        Park.Draw(Stroke(0, 0, 0, 3));
        Assert.Empty(strokes);

        Park.Play([Stroke(-4, -6.6f, -4, -2), Stroke(4, -8, 3, -4)]);
        Park.Trace(Stroke(4, -8, 2, -8));
        Game.Advance(0.3);

        // The third stroke is still held down, so it has sent no signal, though it has already
        // replaced car 1's line.
        Assert.Equal([0, 1], strokes.Select(stroke => stroke.IndexCar));
        Assert.Equal(new Vector3(-4, -8, BoardLayout.DrawingZ), Assert.Single(LinesOf(0))[0]);
        Assert.All(Assert.Single(LinesOf(1)), point => Assert.Equal(-8, point.Y, 0.1f));
        AssertAt(0, -4, -8);
        AssertAt(1, 4, -8);
    }

    [Fact]
    public void The_road_shows_while_it_is_drawn_and_snaps_to_its_own_spot_which_sends_the_hand_away()
    {
        Park.StartLevel(1);
        var hand = Game.Runtime.Scenes.FindAll<Tutorial>().Single();
        Assert.False(IsDug(0.1f, -4.7f));

        Park.Trace(Stroke(0, -7.5f, 0, -4));
        Assert.Equal((true, false, true), (IsDug(0.1f, -4.7f), IsDug(0.1f, 3.7f), hand.IsRunning));

        // The point (0, 5.2) is 1.3 short of the spot at (0, 6.5) and snaps to it, after which the
        // move to (3, 3) must add nothing.
        foreach (var point in Stroke(0, 5.2f, 3, 3)) Driver.Pointer.MoveTo(CarParkDriver.OnScreen(point));
        var line = Assert.Single(LinesOf(0));

        Assert.Equal(new Vector3(0, 6.5f, BoardLayout.DrawingZ), line[^1]);
        Assert.All(line.Skip(1).Zip(line.Skip(2), Vector3.Distance), step => Assert.True(step >= 0.15f));
        Assert.Equal((true, false), (IsDug(0.1f, 3.7f), hand.IsRunning));
    }

    [Fact]
    public void A_new_board_is_hollowed_round_every_start_and_spot_and_under_every_item()
    {
        const int threeCars = 11;
        // The radius of a hollow. The checks at 0.9 and 1.15 times this allow for an edge that is
        // not a perfect circle.
        const float ring = 0.5f + BoardLayout.RoadWidth / 2;
        Park.StartLevel(threeCars);
        var places = Park.Map.ListPosition.SelectMany(marker => new[] { marker.StartPoint, marker.EndPoint });

        foreach (var place in places.Select(node => node.Position.XY()))
        {
            foreach (var direction in Enumerable.Range(0, 8).Select(i => Outline.Direction(45 * i + 10)))
            {
                Assert.True(IsDug(place.X, place.Y) && IsDug(place + 0.9f * ring * direction));
                Assert.False(IsDug(place + 1.15f * ring * direction));
            }
        }

        Assert.All(Park.Map.ListItems, item => Assert.True(IsDug(item.Position.XY())));
    }

    [Fact]
    public void The_first_map_has_no_hand_when_it_comes_round_again()
    {
        // There are 30 maps, so level 31 shows the first one again.
        Park.StartLevel(31);
        Game.Step();
        Assert.Equal("ChallengeMap_1", Park.Map.Node.Name);
        Assert.Empty(Game.Runtime.Scenes.FindAll<Tutorial>());
    }

    [Fact]
    public void A_stroke_ends_where_it_leaves_the_board_and_goes_on_from_the_stopped_car()
    {
        Park.StartLevel(1);

        // The stroke leaves the board on its way to x = 7.6. Its last points lie on the board
        // again and even reach the spot, yet they must not count.
        Park.Draw(Stroke(0, -7.5f, 2, -5, 7.6f, -5, 7.6f, 3, 0, 6.5f));
        Park.WaitForRest();
        Assert.IsType<CarParkStayState>(Park.Cars[0].CarParkState);
        Assert.Equal(7, Park.Cars[0].Node.Position.X, 0.3f);

        // This press is about half a unit from the stopped car. The new stroke extends the old
        // line, so there is still a single one.
        Assert.True(Park.Play([Stroke(6.5f, -5, 2, -4, 0, 0, 0, 6.5f)]));
        Assert.Single(LinesOf(0));
    }

    [Fact]
    public void A_new_map_has_no_lines_to_continue_and_a_restart_ends_the_stroke_under_way()
    {
        Park.StartLevel(CrossingLevel);
        Park.Play([Stroke(-4, -8, 0, 0)]);
        var finger = Park.Trace(Stroke(4, -8, 4, -5));
        var strokes = Record<FinishDrawMultiLineSignal>();

        Game.Resolve<SignalBus>().Fire<ResetLevelCarParkSignal>();
        Driver.Pointer.MoveTo(finger + new Vector2(0, 30));
        Driver.Pointer.Release(finger);
        // Car 0's line ended at (0, 0) before the reset, so this press would continue it if the
        // old lines had survived.
        Park.Draw(Stroke(0, 0, 0, 3));

        Assert.Empty(strokes);
    }

    [Fact]
    public void A_player_who_draws_again_before_the_smoke_has_cleared_draws_on_the_fresh_board()
    {
        Park.StartLevel(WallLevel);
        Park.Play([Stroke(0, -8, 0, 8.4f)]);

        Assert.True(Park.Play(SolutionOf(WallLevel)));
        // The first stroke dug through here on its way to the wall and the solution does not, so
        // solid ground means a fresh board.
        Assert.False(IsDug(0.1f, -2.3f));
    }

    [Fact]
    public void A_press_on_a_popup_or_during_an_ad_draws_nothing()
    {
        Park.StartLevel(1);

        EventSystem.Current.Enabled = false;
        Park.Draw(Stroke(0, -7.5f, 0, -4));
        // Input is back on before the popup opens, so that the popup alone has to stop the second
        // stroke.
        EventSystem.Current.Enabled = true;
        Game.Run(Game.Resolve<IScreenManager>().OpenScreen<ChallengePopupPresenter, ChallengePopupModel>(new(null)));
        Park.Draw(Stroke(0, -7.5f, 0, -4));

        Assert.Empty(LinesOf(0));
    }
}
