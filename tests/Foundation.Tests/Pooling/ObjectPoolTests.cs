/*
 * Checks the object pools through a single template, Spark, in a game with two empty scenes.
 * Extension methods on the template create the pool, spawn and count, while ObjectPoolManager does
 * the same by asset name and adds delayed recycling. An instance goes from pooled to spawned and
 * back, and Counts reads both numbers after such steps. A pool belongs to its scene, so the tests
 * also cover what is left when the scene, the pool or an instance is destroyed.
 */
using Lumeric.Engine.Assets;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Pooling;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.Pooling;

public sealed class ObjectPoolTests : GameTest<FoundationRig>
{
    private ObjectPoolManager Pools => Game.Get<ObjectPoolManager>();

    private Template Spark => Game.Host.Runtime.Assets.Get<Template>("Spark");

    private (int Pooled, int Spawned) Counts => (Spark.CountPooled(), Spark.CountSpawned());

    /// <summary>
    /// The scale of 2 differs from the default, so a test can tell whether a spawn restores the
    /// template's own scale.
    /// </summary>
    protected override FoundationRig Start() =>
        new(assets => assets.AddTemplate("Spark", () => new Node { LocalScale = new Vector3(2) }));

    [Fact]
    public void The_instance_recycled_last_is_reused_first_with_a_fresh_pose()
    {
        var pool = Spark.CreatePool(3);
        // A second CreatePool returns the existing pool and ignores the 9: two spawns out of 3
        // leave 1 pooled.
        Assert.Same(pool, Spark.CreatePool(9));
        var (first, second) = (Spark.Spawn(), Spark.Spawn(Vector3.UnitX));
        Assert.Equal((1, 2), Counts);

        first.LocalScale = Vector3.One;
        second.Recycle();
        first.Recycle();
        // Recycling switches the node off but leaves its position; the pose is renewed by the next
        // spawn.
        Assert.Equal((false, Vector3.UnitX), (second.IsActive, second.Position));

        var parent = new Node { LocalPosition = Vector3.UnitZ };
        parent.SetParent(null);
        // The parent stands at UnitZ, yet the instance ends at UnitY: the position given to Spawn
        // is a world position.
        Assert.Same(first, Spark.Spawn(parent, Vector3.UnitY));
        Assert.Equal((true, parent, Vector3.UnitY, new Vector3(2)), (first.IsActive, first.Parent, first.Position, first.Scale));
    }

    [Fact]
    public void A_second_recycle_is_refused()
    {
        var spark = Spark.Spawn();
        spark.Recycle();

        Assert.Equal(
            "Can't recycle object ObjectPoolManager/[Pool] Spark/Spark, maybe you already recycled it!",
            Assert.Throws<InvalidOperationException>(() => spark.Recycle()).Message);
        // The refused call must not enter the instance twice, or two later spawns could receive
        // the same node.
        Assert.Equal((1, 0), Counts);
    }

    [Fact]
    public void Destroyed_instances_are_forgotten_and_never_handed_out()
    {
        var (spawned, pooled) = (Spark.Spawn(), Spark.Spawn());
        pooled.Recycle();
        // Destroy and DestroyNow cover two states: a node that is doomed but may still exist, and
        // one that is already gone.
        pooled.Destroy();
        spawned.DestroyNow();

        // Recycling a destroyed instance is tolerated, unlike recycling a pooled one.
        spawned.Recycle();
        Spark.RecycleAll();

        Assert.False(Spark.Spawn().IsDoomed);
        Assert.Equal((0, 1), Counts);
    }

    [Fact]
    public void A_pool_goes_with_its_scene_and_takes_its_instances_and_its_template()
    {
        var assets = Game.Get<IGameAssets>();
        // Placed under the persistent root, this instance would outlive the scene if its pool did
        // not destroy it.
        var strayed = Game.Host.Run(Pools.Spawn("Spark", Game.Host.Runtime.Scenes.Persistent.Root));
        var template = assets.LoadAssetAsync<Template>("Spark");
        // Still pending when the scene changes. The two seconds below let it fall due, when it
        // must neither fail nor change the counts.
        Pools.Recycle(Spark.Spawn(), delay: 1).Forget();

        Game.Host.Run(assets.LoadSceneAsync("B").Task);
        Game.Host.Advance(2);

        Assert.Equal((true, false, (0, 0)), (strayed.IsDestroyed, template.IsValid, Counts));
        // Spawning by name still works afterwards, with a new pool in the new scene.
        Assert.Equal("B", Game.Host.Run(Pools.Spawn("Spark")).Scene!.Name);
    }

    [Fact]
    public void The_end_of_a_cleaned_up_pool_leaves_its_successor_alone()
    {
        var old = Spark.CreatePool(2);
        Spark.CleaUpAll();
        var spark = Spark.Spawn();

        // The old pool's node goes only after a new pool serves the same template, so its clean-up
        // must not remove the new pool's entry or instances.
        old.Node.DestroyNow();

        Assert.True(spark.IsActiveInScene);
        Assert.Equal((0, 1), Counts);
    }

    [Fact]
    public void A_delayed_recycle_waits_in_game_time()
    {
        Pools.Recycle(Spark.Spawn(), delay: 1).Forget();
        Time.Scale = 0.5f;

        // At half speed 1.9 seconds are 0.95 of game time, just short of the delay; 0.2 more make
        // 1.05.
        Game.Host.Advance(1.9);
        Assert.Equal((0, 1), Counts);
        Game.Host.Advance(0.2);
        Assert.Equal((1, 0), Counts);
    }

    [Theory]
    [InlineData(StartupPoolMode.OnCreate, 4, 4)]
    [InlineData(StartupPoolMode.OnFirstFrame, 0, 4)]
    [InlineData(StartupPoolMode.CallManually, 0, 0)]
    public void Start_up_pools_are_filled_when_their_mode_says(StartupPoolMode mode, int atOnce, int afterFrame)
    {
        // Setting the parent puts the component into the scene, and OnCreate has to fill the pool
        // within that very call.
        new StartupPool { startupPoolMode = mode, startupPools = [new(4, Spark)] }.Node.SetParent(null);

        Assert.Equal(atOnce, Pools.CountAllPooled());
        Game.Host.Step();
        Assert.Equal(afterFrame, Pools.CountAllPooled());
    }
}
