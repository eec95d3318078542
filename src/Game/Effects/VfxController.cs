using Lumeric.Engine.Rendering;
using Lumeric.Foundation.Pooling;

namespace Lumeric.Game.Effects;

/// <summary>Plays pooled particle effects by asset key.</summary>
public sealed class VfxController(ObjectPoolManager objectPoolManager)
{
    /// <summary>Completes when the effect has finished and is back in its pool, or has gone with its scene.</summary>
    /// <param name="scale">Zero keeps the effect's own.</param>
    /// <param name="rotation">All zeros keeps the effect's own.</param>
    public async Task SpawnVfxAsync(string key, Vector3 position, Vector3 scale = default, Quaternion rotation = default)
    {
        var effect = await objectPoolManager.Spawn(key, position);
        effect.SetLayer(Layers.Default, recursive: true);
        if (scale.LengthSquared() >= 1e-10f) effect.LocalScale = scale;
        if (rotation != default) effect.Rotation = Quaternion.Normalize(rotation);

        var particles = effect.RequireComponent<ParticleSystem>();
        particles.Play();
        await Wait.Until(() => !particles.IsPlaying);
        if (!effect.IsDestroyed) effect.Recycle();
    }

    /// <summary>As <see cref="SpawnVfxAsync"/>, without waiting.</summary>
    public void SpawnVfx(string key, Vector3 position, Vector3 scale = default, Quaternion rotation = default) =>
        SpawnVfxAsync(key, position, scale, rotation).Forget();
}
