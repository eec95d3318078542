/*
 * Resizes the screen step by step and checks that ResponsiveCamera adapts the orthographic size
 * and keeps the edge collider on the view's border.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.MetaGame.Cameras;

namespace Lumeric.MetaGame.Tests.Cameras;

public sealed class ResponsiveCameraTests
{
    [Fact]
    public void The_view_widens_on_narrow_screens_and_returns_on_wide_ones()
    {
        using var host = new HeadlessHost();
        var camera = new Camera { Orthographic = true, OrthographicSize = 10 };
        var frame = new EdgeCollider2D();
        host.Runtime.Scenes.Active.Add(new Node().With(camera, frame, new ResponsiveCamera { AutoAddCameraEdgeCollider = true }));

        (float, float, float)[] resizes = [(1080, 2400, 12.5f), (540, 1200, 12.5f), (0, 900, 12.5f), (1440, 1920, 10)];
        // The order matters: the zero width must keep the 12.5 of the size before it, and the wide
        // screen must then return to 10.
        foreach (var (width, height, size) in resizes)
        {
            host.ScreenSize = new Vector2(width, height);
            host.Step();
            Assert.Equal(size, camera.OrthographicSize, 0.001f);
            Assert.Equal(size, frame.Points[2].Y, 0.001f);
        }
    }
}
