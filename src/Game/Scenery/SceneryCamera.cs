using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>The main mode's camera. Its first child is the backdrop, a sun or moon that the scenery tints.</summary>
public static class SceneryCamera
{
    public static Camera Create()
    {
        var camera = new Node("Main Camera") { Tag = Camera.MainTag }.Attach(new Camera());
        camera.Node.Add(new Backdrop());
        return camera;
    }

    private sealed class Backdrop() : MeshRenderer(Disc(), Material.Translucent with { Color = Color.Clear })
    {
        private const float Distance = 600;

        // In halves of the view's width, which keeps it as far above the horizon on every screen.
        private const float Radius = 0.13f;
        private static readonly Vector2 Place = new(0.66f, 1.08f);

        public override void FaceCamera(Camera camera)
        {
            var view = camera.HalfViewAt(Distance).X;
            Node.LocalPosition = new Vector3(Place * view, Distance);
            Node.LocalScale = new Vector3(Radius * view);
        }

        private static Mesh Disc() => new MeshBuilder()
            .Halo(0, 1, Color.White, Color.White, 40)
            .Halo(1, 1.6f, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.16f), 40)
            .Halo(1.6f, 3, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0), 40)
            .Build();
    }
}
