/*
 * Fits the main camera, found by its tag in the active scene, to a width and then samples a zoom
 * halfway.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Tweens;
using Lumeric.MetaGame.Cameras;

namespace Lumeric.MetaGame.Tests.Cameras;

public sealed class MainCameraTests
{
    [Fact]
    public void The_camera_is_fitted_to_a_width_and_zooms_from_there()
    {
        using var host = new HeadlessHost { ScreenSize = new Vector2(480, 960) };
        var camera = new Camera { Orthographic = true };
        host.Runtime.Scenes.Active.Add(new Node { Tag = Camera.MainTag }.With(camera));

        MainCameraUtils.AdjustOrthographicHorizontalSize(8);
        // At 480 by 960, a width of 8 needs a height of 16, and the orthographic size is half of
        // that.
        Assert.Equal((8, new Vector3(0, -3, -10)), (camera.OrthographicSize, camera.Node.Position));

        MainCameraUtils.ZoomCamera(4, duration: 1, Ease.Linear);
        host.Advance(0.5);
        Assert.Equal(6, camera.OrthographicSize, 0.1f);
    }
}
