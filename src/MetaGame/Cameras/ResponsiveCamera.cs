using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Rendering;

namespace Lumeric.MetaGame.Cameras;

/// <summary>Zooms an orthographic camera out on screens narrower than 9:16, so that the width seen stays the same.</summary>
public class ResponsiveCamera : Component
{
    private const float ReferenceAspect = 9 / 16f;

    private Camera camera = null!;
    private float designedSize;
    private Vector2 lastScreenSize;

    [Inject] private IHost Host { get; set; } = null!;

    /// <summary>Keeps the edge collider on the same node as a frame round the visible area.</summary>
    public bool AutoAddCameraEdgeCollider { get; init; }

    protected override void OnWake()
    {
        camera = Node.RequireComponent<Camera>();
        designedSize = camera.OrthographicSize;
        FollowScreen();
    }

    protected override void OnUpdate() => FollowScreen();

    private void FollowScreen()
    {
        var screen = Host.ScreenSize;
        if (screen == lastScreenSize || screen.X <= 0 || screen.Y <= 0) return;

        lastScreenSize = screen;
        camera.OrthographicSize = designedSize * MathF.Max(1, ReferenceAspect / (screen.X / screen.Y));
        if (!AutoAddCameraEdgeCollider) return;

        Vector2[] corners = [Vector2.Zero, new(screen.X, 0), screen, new(0, screen.Y), Vector2.Zero];
        var frame = Node.RequireComponent<EdgeCollider2D>();
        frame.Points = [.. corners.Select(corner => camera.ScreenToWorld(corner.WithZ(0)).XY())];
    }
}
