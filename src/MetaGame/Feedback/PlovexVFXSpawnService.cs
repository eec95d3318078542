/*
 * Spawns a randomly picked effect near a target and recycles it two seconds later. The public
 * methods choose a key and start Play without awaiting it, so the caller carries on while the
 * effect loads and lives. The lists can be changed from outside, but a list must hold at least one
 * key when it is used.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Pooling;

namespace Lumeric.MetaGame.Feedback;

/// <summary>Pops a word of praise or a combo count up over a target for a moment.</summary>
public sealed class PlovexVFXSpawnService(IGameAssets gameAssets)
{
    private const float Depth = -1;
    private const int LargestTilt = 50;
    private const float FloatHeight = 1;
    private const float FloatSeconds = 1;
    private const float LifeSeconds = 2;

    public List<string> ListEncourageVFX { get; } = ["amazing", "perfect", "toohot", "youregood"];

    public List<string> ListComboVFX { get; } = ["x2", "x3", "x4"];

    public void SpawnEncourageVFX(Node target) => SpawnVFX(target, ListEncourageVFX);

    public void SpawnComboVFX(Node target) => SpawnVFX(target, ListComboVFX);

    public void SpawnVFX(Node target, IReadOnlyList<string> listVFXKey, bool randomRotate = true, bool isFloat = true) =>
        Play(target, listVFXKey[Rng.Range(0, listVFXKey.Count)], randomRotate, isFloat).Forget();

    private async Task Play(Node target, string key, bool randomRotate, bool isFloat)
    {
        var template = await gameAssets.LoadAssetAsync<Template>(key);
        // The target is read after the load, so its latest place counts. One at (3, 4) gets its
        // effect between 2 and 4 across and between 4 and 6 up.
        var position = (target.Position.XY() + new Vector2(Rng.Range(-1f, 1f), Rng.Range(0f, 2f))).WithZ(Depth);
        var tilt = randomRotate ? Rng.Range(-LargestTilt, LargestTilt) : 0;
        var effect = template.Spawn(position, Rotation.Euler(0, 0, tilt));
        if (isFloat) _ = effect.TweenMove(position + FloatHeight * Vector3.UnitY, FloatSeconds);

        await Wait.Seconds(LifeSeconds);
        // The effect may have been destroyed during the wait, and then there is nothing to give
        // back.
        if (!effect.IsDestroyed) effect.Recycle();
    }
}
