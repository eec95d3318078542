/*
 * Checks how `IGameAssets` shares, fails, releases and instantiates assets. `Start` fills a small
 * catalogue of strings, one failing entry and one template, and the tests load from it through
 * `Assets`, stepping or running the host so that loads can finish. Several tests change scenes,
 * because an asset's lifetime may be tied to the scene it was first loaded for.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.Assets;

public sealed class GameAssetsTests : GameTest<FoundationRig>
{
    private IGameAssets Assets => Game.Get<IGameAssets>();

    protected override FoundationRig Start() => new(assets =>
    {
        assets.Add("red", () => "a red car", "cars");
        assets.Add("blue", () => "a blue car", "cars");
        assets.Add("whole", () => "a hat", "hats");
        // The loader throws, so the label "hats" covers one asset that loads and one that fails.
        assets.Add<string>("torn", () => throw new IOException("torn"), "hats");
        // Shares its key with a string asset; the requested type tells the two apart.
        assets.AddTemplate("red", () => new Wheel());
    });

    [Fact]
    public void Every_request_for_a_key_shares_one_handle_until_it_is_released()
    {
        var first = Assets.LoadAssetAsync<string>("red");
        Assert.Equal(first, Assets.LoadAssetAsync<string>("red"));
        Assert.Equal(["red"], Assets.GetLoadingAssets().Keys);

        // Forcing the load completes the pending request, which is why the loading list is empty
        // afterwards.
        Assert.Equal("a red car", Assets.ForceLoadAsset<string>("red"));
        Assert.Equal(first, Assets.LoadAssetAsync<string>(new AssetReference("red")));
        Assert.Empty(Assets.GetLoadingAssets());

        Assets.ReleaseAsset("red");
        // The second release finds nothing under the key and only logs the warning checked below.
        Assets.ReleaseAsset("red");
        Assert.False(first.IsValid);
        Assert.Equal(["[GameAssets] Cannot ReleaseAsset RuntimeKey 'red': It is not loading or loaded."], Game.Warnings);
    }

    [Fact]
    public void Assets_of_two_types_may_share_a_key()
    {
        Assert.Equal("a red car", Assets.ForceLoadAsset<string>("red"));
        Assert.Equal("red", Assets.ForceLoadAsset<Template>("red").Name);
    }

    [Fact]
    public void An_unknown_key_gives_a_failed_handle_that_stays()
    {
        var handle = Assets.LoadAssetAsync<string>("green");

        // The load call itself does not throw for an unknown key; the error comes out when the
        // task is run.
        Assert.Throws<KeyNotFoundException>(() => Game.Host.Run(handle.Task));
        Assert.Equal(handle, Assets.LoadAssetAsync<string>("green"));
        // An empty reference or an empty list of keys, in contrast, is refused at the call.
        Assert.Throws<ArgumentException>(() => Assets.LoadAssetAsync<string>(new AssetReference("")));
        Assert.Throws<ArgumentException>(() => Assets.PreloadAsync<string>());
    }

    [Fact]
    public void A_key_released_while_loading_is_neither_cached_nor_released_with_the_scene()
    {
        Assets.LoadAssetAsync<string>("red");
        Assets.ReleaseAsset("red");
        // Two frames give the abandoned load time to finish; its late result must not enter the
        // cache.
        Game.Host.Step(2);

        var kept = Assets.LoadAssetAsync<string>("red", isAutoUnload: false);
        Game.Host.Run(kept.Task);
        // The first request was bound to the scene, the second was not. The handle survives only
        // if the released request left no such binding behind.
        Assets.UnloadUnusedAssets("A");

        Assert.True(kept.IsValid);
    }

    [Fact]
    public void Leaving_a_scene_releases_what_was_first_loaded_for_it()
    {
        ChangeScene("B");
        var own = Assets.LoadAssetAsync<string>("red");
        var kept = Assets.LoadAssetAsync<string>("blue", isAutoUnload: false);
        // Loaded while "B" is open but on behalf of "A", so it must outlive "B" and go when "A" is
        // left.
        var ahead = Assets.PreloadAsync<string>("A", "whole")[0];
        Game.Host.Step(2);
        // "red" was first loaded for "B", and a later preload for "A" does not move it: it is
        // still released on leaving "B".
        Assets.PreloadAsync<string>("A", "red");

        ChangeScene("A");
        Assert.Equal((false, true, true), (own.IsValid, kept.IsValid, ahead.IsValid));

        ChangeScene("B");
        Assert.Equal((false, true, false), (own.IsValid, kept.IsValid, ahead.IsValid));
        Assert.Equal("B", Assert.Single(Game.Host.Runtime.Scenes.Loaded).Name);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void An_added_scene_can_be_unloaded_by_its_key()
    {
        var scene = Game.Host.Run(Assets.LoadSceneAsync("B", LoadSceneMode.Additive).Task);

        Game.Host.Run(Assets.UnloadSceneAsync("B").Task);

        Assert.False(scene.IsLoaded);
        // Once the scene is gone, its key yields an invalid handle instead of an exception.
        Assert.False(Assets.UnloadSceneAsync("B").IsValid);
    }

    [Fact]
    public void A_label_load_fails_when_any_part_of_it_does()
    {
        var cars = Game.Host.Run(Assets.LoadAssetsByLabelAsync("cars").Task);

        Assert.Equal(["a red car", "a blue car"], cars.Select(car => car.Result));
        // The label load also filled the cache for single keys, so this handle is done without
        // another frame.
        Assert.True(Assets.LoadAssetAsync<string>("blue").IsDone);
        Assert.Throws<IOException>(() => Game.Host.Run(Assets.LoadAssetsByLabelAsync("hats").Task));
        Assert.Throws<KeyNotFoundException>(() => Game.Host.Run(Assets.LoadAssetsByLabelAsync("boats").Task));
    }

    /// <summary>
    /// "blue" stands for itself and "cars" for red and blue. The first set is blue, the union keeps
    /// the order of discovery, blue then red, and only blue is in both.
    /// </summary>
    [Theory]
    [InlineData(MergeMode.UseFirst, "blue")]
    [InlineData(MergeMode.Union, "blue red")]
    [InlineData(MergeMode.Intersection, "blue")]
    public void A_download_finds_the_keys_that_it_stands_for(MergeMode mode, string expected) =>
        Assert.Equal(expected.Split(' '), Game.Host.Run(Assets.DownloadDependenciesAsync(["blue", "cars"], mode).Task));

    [Fact]
    public void Instances_are_placed_in_the_world_and_destroyed_on_release()
    {
        var host = Game.Host;
        var reference = new ComponentReference<Wheel>("red");
        var handle = reference.InstantiateAsync(Vector3.UnitX, Quaternion.Identity);
        var wheel = host.Run(handle.Task).Node;
        var child = host.Run(Assets.InstantiateAsync("red", Vector3.UnitY, Quaternion.Identity, wheel));
        // The child hangs under the wheel at (1, 0, 0) and still reports (0, 1, 0), so the
        // position passed in is a world position and not an offset from the parent.
        Assert.Equal((Vector3.UnitX, Vector3.UnitY), (wheel.Position, child.Position));

        // `DestroyInstance` answers true only for the child, which `Assets` created; the wheel
        // came from the component reference and has to be released there.
        Assert.Equal((true, false), (Assets.DestroyInstance(child), Assets.DestroyInstance(wheel)));
        Assert.Equal((true, false), (child.IsDoomed, wheel.IsDoomed));
        reference.ReleaseInstance(handle);
        Assert.True(wheel.IsDoomed);
    }

    private void ChangeScene(string name) => Game.Host.Run(Game.Get<SceneDirector>().LoadSingleSceneAsync(name));

    private sealed class Wheel : Component;
}
