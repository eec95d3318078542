/*
 * Plays three main levels on screens of different shapes and records on every frame where the
 * car's two ends fall on the screen, then checks the extremes of the whole drive.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Cars;

public sealed class CarCameraTests : WholeGameTest
{
    [Theory]
    [InlineData(1, 540, 1260)]
    [InlineData(16, 720, 960)]
    [InlineData(30, 540, 960)]
    public void The_whole_car_stays_in_view_from_setting_off_to_the_finish(int level, int width, int height)
    {
        Options = new() { ScreenSize = new Vector2(width, height) };
        Game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        Tap("TaptoplayButton");
        Game.Run(Game.Resolve<MapController>().SpawnLevel(level));

        var seen = new List<Vector2>();
        // Sampling just before drawing takes the car and the camera as the frame will show them.
        // Dividing by the screen size makes 0 to 1 the visible range on any screen.
        Game.Runtime.Loop.Add(FramePhase.BeforeDraw, () =>
        {
            var reach = Vector3.UnitZ * (CarShape.Overhang + CarShape.Radius);
            seen.Add(Camera.Main!.WorldToScreen(Player.Car.Head.TransformPoint(reach)).XY() / Game.ScreenSize);
            seen.Add(Camera.Main.WorldToScreen(Player.Car.Tail.TransformPoint(-reach)).XY() / Game.ScreenSize);
        });

        Assert.Equal(Halt.Won, Player.Play(MapDefinition.Load(level).Solution));
        Assert.InRange(seen.Min(point => point.X), 0, 1);
        Assert.InRange(seen.Max(point => point.X), 0, 1);
        // The lower limit leaves the bottom fifth free: on a screen 1260 high no sampled point may
        // fall below 252.
        Assert.InRange(seen.Min(point => point.Y), 0.2f, 1);
        Assert.InRange(seen.Max(point => point.Y), 0, 1);
    }
}
