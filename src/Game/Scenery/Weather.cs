using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Scenery;

/// <summary>
/// Snow or leaves in the air round the road: two fields of particles that leapfrog each other as the camera moves on.
/// </summary>
internal sealed class Weather(Emitter emitter) : Component
{
    private const float Height = 18;

    [Inject] private Stage Stage { get; set; } = null!;

    protected override void OnWake() =>
        Node.Add(new ParticleSystem(emitter) { PlayOnEnable = true }, new ParticleSystem(emitter) { PlayOnEnable = true });

    protected override void OnLateUpdate()
    {
        if (Stage.Camera is not { } camera) return;

        var middle = camera.Node.Position.X + camera.Node.Forward.X * camera.FocusDistance;
        var width = emitter.Area.X;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var x = (2 * MathF.Round((middle / width - i) / 2) + i) * width;
            Node.Children[i].Position = new Vector3(x, World.SeaLevel + Height, World.RoadZ);
        }
    }
}
