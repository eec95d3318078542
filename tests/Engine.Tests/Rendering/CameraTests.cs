/*
 * Checks the camera, the rig that moves it, and scene-wide fog and greyscale against a headless
 * host. Each run creates its host first, puts components on root nodes, and then steps frames or
 * reads results at once. Expected values come from the view matrix, from distances or from a
 * second run at another frame rate.
 */
using Lumeric.Engine.Rendering;

namespace Lumeric.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pointer_picks_what_is_drawn_under_it(bool orthographic)
    {
        using var host = new HeadlessHost();
        var camera = Place(new Camera { Orthographic = orthographic });
        camera.Node.Position = new Vector3(3, 4, -10);
        camera.Node.Rotation = Rotation.Euler(15, -20, 0);
        var point = new Vector3(1, 2, 0);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1 on each axis; adding one and halving gives 0 to 1, so a clip
        // position of 0 lands at half the screen size.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * host.ScreenSize;
        var ray = camera.ScreenRay(drawnAt);

        Assert.Equal(0, Vector2.Distance(drawnAt, camera.WorldToScreen(point).XY()), 1);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))), 2);
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 2);
    }

    [Fact]
    public void A_rig_trails_its_target_alike_at_any_frame_rate()
    {
        var slow = PositionAfterAJump(20);

        // Past halfway but not yet arrived: a rig that snapped or stood still would also agree
        // with itself at both rates.
        Assert.InRange(slow, 5, 9.9f);
        Assert.Equal(slow, PositionAfterAJump(120), 2);

        static float PositionAfterAJump(int rate)
        {
            using var host = new HeadlessHost { FrameTime = () => 1f / rate };
            var camera = Place(new Camera());
            var rig = Place(new CameraRig { Follow = new Node() });
            host.Step();
            rig.Follow!.Position = new Vector3(10, 0, 0);
            // A quarter of a second at either rate: 5 frames of 1/20 s or 30 of 1/120 s. The
            // division is whole, so a new rate should be a multiple of 4.
            host.Step(rate / 4);
            return camera.Node.Position.X;
        }
    }

    [Fact]
    public void A_shake_leaves_the_camera_where_it_was()
    {
        using var host = new HeadlessHost();
        var camera = Place(new Camera());
        var rig = Place(new CameraRig());

        rig.Noise.AmplitudeGain = 0.3f;
        host.Step(10);
        Assert.InRange(camera.Node.Position.Length(), 0.001f, 0.43f);

        rig.Noise.AmplitudeGain = 0;
        host.Step();
        Assert.Equal(Vector3.Zero, camera.Node.Position);
    }

    [Fact]
    public void Fog_and_greyscale_leave_with_their_scene()
    {
        using var host = new HeadlessHost();
        var scene = new Node().With(new Camera(), new GreyscaleEffect());
        scene.SetParent(null);
        Atmosphere.Current.UseFog = true;
        Assert.True(Stage.Current.IsGreyscale);

        // No frame is stepped after this, so both settings must be back as soon as the node is
        // gone.
        scene.DestroyNow();

        Assert.False(Atmosphere.Current.UseFog);
        Assert.False(Stage.Current.IsGreyscale);
    }

    private static T Place<T>(T component) where T : Component
    {
        component.Node.SetParent(null);
        return component;
    }
}
