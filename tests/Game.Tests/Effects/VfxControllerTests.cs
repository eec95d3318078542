/*
 * Plays pooled particle effects in a headless host and checks where they appear and how they end.
 * Both tests build a VfxController by hand around the host's ObjectPoolManager, so the pool's
 * lists and counts show what the controller did. The task from SpawnVfxAsync is held while game
 * time advances, and host.Run then has to bring it to its end.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Rendering;
using Lumeric.Foundation;
using Lumeric.Foundation.Pooling;
using Lumeric.Game.Composition;
using Lumeric.Game.Effects;

namespace Lumeric.Game.Tests.Effects;

public sealed class VfxControllerTests
{
    [Theory]
    [InlineData("vfx_boom")]
    [InlineData("vfx_perfect")]
    [InlineData("vfx_youaregood")]
    [InlineData("vfx_amazing")]
    [InlineData("vfx_toohot")]
    [InlineData("vfx_teleport")]
    [InlineData("NewMagicBuffPink")]
    [InlineData("NewMagicBuffYellow")]
    public void An_effect_plays_where_it_was_asked_for_and_then_returns_to_its_pool(string key)
    {
        using var host = Start();
        var pools = host.Resolve<ObjectPoolManager>();
        var template = host.Runtime.Assets.Get<Template>(key);

        var playing = new VfxController(pools)
            .SpawnVfxAsync(key, new Vector3(1, 2, 3), new Vector3(2), new Quaternion(180, 0, 0, 1));
        host.Advance(0.2);

        var effect = Assert.Single(pools.GetSpawned(template));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2)), (effect.Position, effect.Scale));
        // Read as a rotation, (180, 0, 0, 1) turns 2·atan(180), about 179.4 degrees, around X, so
        // up points at roughly -0.9999.
        Assert.Equal(-1, effect.Up.Y, 0.01f);
        Assert.False(effect.RequireComponent<ParticleSystem>().Mesh.IsEmpty);

        host.Run(playing, timeout: 1.5);
        Assert.Equal((0, 1), (pools.CountSpawned(template), pools.CountPooled(template)));
    }

    [Fact]
    public void An_effect_that_is_destroyed_lets_its_caller_go_on()
    {
        using var host = Start();
        var pools = host.Resolve<ObjectPoolManager>();
        var playing = new VfxController(pools).SpawnVfxAsync("vfx_boom", Vector3.Zero);
        host.Advance(0.1);

        var effect = pools.GetSpawned(host.Runtime.Assets.Get<Template>("vfx_boom"))[0];
        Assert.Equal(Vector3.One, effect.Scale);
        effect.DestroyNow();

        // A caller still waiting for the destroyed effect would run past this short limit.
        host.Run(playing, timeout: 0.1);
    }

    private static HeadlessHost Start() =>
        new(LumericApp.Definition with { Install = new BastrelInstaller().InstallBindings, FirstScene = null });
}
