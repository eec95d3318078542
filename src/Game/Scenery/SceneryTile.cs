using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>
/// A piece of landscape that repeats without end along the road: it is drawn at whichever repetition is nearest to the
/// middle of the view. Its node only shifts it along the road, since the land has to meet the water wherever the camera is.
/// </summary>
/// <param name="place">From the water below the middle of the road.</param>
internal sealed class SceneryTile(Mesh mesh, Material material, Vector3 place, float period) : MeshRenderer(mesh, material)
{
    private Vector3 position;

    /// <summary>Speed along the road, for clouds and waves.</summary>
    public float Drift { get; init; }

    public override Matrix4x4 MeshToWorld => Matrix4x4.CreateScale(Node.LocalScale) * Matrix4x4.CreateTranslation(position);

    public override void FaceCamera(Camera camera)
    {
        position = place + new Vector3(Node.Position.X + Drift * (float)Time.Scaled, World.SeaLevel, World.RoadZ);
        var eye = camera.Node.Position;
        var forward = camera.Node.Forward;
        var middle = eye.X + forward.X / forward.Z * (position.Z - eye.Z);
        position.X += MathF.Round((middle - position.X) / period) * period;
    }
}
