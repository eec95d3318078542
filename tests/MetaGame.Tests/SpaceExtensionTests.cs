/*
 * Tests helpers that turn rotations, rectangles and world positions into other forms: signed
 * angles, random points, collider sizes and canvas coordinates. Those that depend on frames or
 * cameras run in a host or a full rig.
 */
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Controls;

namespace Lumeric.MetaGame.Tests;

public sealed class SpaceExtensionTests
{
    /// <summary>
    /// Angles over 180 lose 360, so 300 reads as -60. In the upside-down rows x is also mirrored
    /// about 180 degrees: 45 becomes 135, and 300 becomes -120.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 10, -60, -160, 10)]
    [InlineData(300, 0, 170, -120, 0, 170)] // upside down
    [InlineData(45, 0, 190, 135, 0, -170)]
    public void Angles_read_as_signed(float x, float y, float z, float signedX, float signedY, float signedZ)
    {
        var node = new Node { EulerAngles = new Vector3(x, y, z) };

        Assert.True(Vector3.Distance(new Vector3(signedX, signedY, signedZ), node.GetRealRotationFromInSpector()) < 0.01f);
    }

    [Fact]
    public void Random_points_spread_over_a_rectangle_and_stay_inside()
    {
        using var host = new HeadlessHost();
        var rect = new RectNode { Size = new Vector2(200, 100), Pivot = Anchor.TopLeft };

        var points = Enumerable.Range(0, 200).Select(_ => rect.GetRandomPointInRectTransform()).ToList();

        Assert.All(points, point => Assert.True(rect.Rect.Contains(point)));
        // With the pivot at the top left, x runs from 0 to 200 and y from 0 down to -100.
        // Splitting at 100 and -50 gives four quarters, and each must be hit.
        Assert.Equal(4, points.DistinctBy(point => (point.X > 100, point.Y > -50)).Count());
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 300)]
    public void A_flat_collider_takes_its_rectangles_size_at_the_start_or_always(bool always, float width)
    {
        using var host = new HeadlessHost();
        var rect = new RectNode { Size = new Vector2(200, 100) };
        var box = rect.Attach(new BoxCollider(Vector3.One));
        rect.With(new PlovexAutoSizeBox2DColliderWithRectTransform { autoSizeOnUpdate = always }).SetParent(null);
        // The first step gives the box its starting size of 200.
        host.Step();

        rect.Size = new Vector2(300, 100);
        host.Step();

        // The depth of 1 comes from the collider and is left alone.
        Assert.Equal(new Vector3(width, 100, 1), box.Size);
    }

    [Fact]
    public void A_place_in_the_world_is_found_on_the_canvas()
    {
        using var game = new MetaGameRig();
        var uiCamera = new Camera { Orthographic = true };
        new Node { Tag = Camera.MainTag }.With(new Camera { Orthographic = true, OrthographicSize = 10 }).SetParent(null);

        var place = game.Canvas.RectNode.GetUIPositionFromWorldPosition(uiCamera, new Vector3(1, 5, 20));

        // Five units up is half of the camera's 10, giving 480 at 96 canvas units per world unit;
        // the depth of 20 drops out.
        Assert.True(Vector3.Distance(new Vector3(96, 480, 0), place) < 0.1f);
    }
}
