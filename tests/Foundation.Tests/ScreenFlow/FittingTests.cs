/*
 * Checks the parts that adapt the interface to its surroundings: the size of a group, the shape of
 * the screen, the orientation of the device and the order of the cameras. They share no state
 * between them; each test puts its component on a node, lets it act and reads the result.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Layout;
using Lumeric.Foundation.Lifecycle;
using Lumeric.Foundation.ScreenFlow.Fitting;

namespace Lumeric.Foundation.Tests.ScreenFlow;

public sealed class FittingTests
{
    /// <summary>
    /// The box of 260 and a margin of 20 on both sides ask for 300. A limit of 0 means no limit, a
    /// minimum of 400 raises the width and a maximum of 250 cuts it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300)]
    [InlineData(400, 0, 400)]
    [InlineData(0, 250, 250)] // the width that it has already is beyond the limit
    public void A_follower_fits_its_group_within_limits(float min, float max, float expected)
    {
        using var stage = new ScreenStage();
        var row = new StackLayout(Axis.Horizontal) { Spacing = 0 }.Stretch(20).Holding(Widgets.Box(260, 10));
        var follower = new FollowLayoutElementPreferredSize
        {
            target = row,
            fitWidth = true,
            minValue = new(min),
            maxValue = new(max),
        };

        stage.Show(follower.Sized(300, 77).Holding(row));
        LayoutPass.Run(follower);

        // The height stays at 77 because only fitWidth is set.
        Assert.Equal(new Vector2(expected, 77), follower.RectNode.Size);
    }

    /// <summary>
    /// With 0 for the width and 1 for the height, screens of 9 to 16 match their long side and
    /// longer ones their short side, upright or lying.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(2400, 1080, 1)]
    public void The_canvas_matches_the_side_that_suits_the_screen(float width, float height, float match)
    {
        using var host = new HeadlessHost { ScreenSize = new(width, height) };
        var canvas = new Canvas();

        // The component joins the canvas's node before the node enters the scene, and the match is
        // set at once, without a frame.
        canvas.Node.With(new ScaleScreenRatio()).SetParent(null);

        Assert.Equal(match, canvas.MatchWidthOrHeight);
    }

    [Fact]
    public void Objects_turn_with_the_device()
    {
        using var host = new HeadlessHost();
        var icon = new Node();
        var follower = new RotateUIFollowOrientation(new DetectRotateOrientation(), icon);
        follower.Node.SetParent(null);

        follower.RotateScreen(DeviceOrientation.LandscapeLeft);
        host.Advance(0.6);

        // A quarter turn of −90 degrees, read back as an angle between 0 and 360.
        Assert.Equal(270, icon.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void Overlay_cameras_are_kept_in_order_by_the_base_alone()
    {
        using var host = new HeadlessHost();
        CameraStacker[] stackers =
            [new() { orderInCameraStack = 2 }, new() { isBaseCameraStack = true }, new() { orderInCameraStack = 1 }];

        foreach (var stacker in stackers) stacker.Node.With(new Camera()).SetParent(null);

        // The overlays are sorted by their order, 1 before 2, though they were added the other way
        // round. The base is not in the list.
        Assert.Equal([stackers[2], stackers[0]], CameraStacker.CameraStackers);
        Assert.Throws<InvalidOperationException>(stackers[0].UpdateCameraStack);
    }
}
