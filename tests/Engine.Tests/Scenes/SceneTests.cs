/*
 * Checks which scene is active, and which nodes and scenes survive, when scenes are loaded,
 * activated and unloaded. Both tests start a host in scene A and use its Run to wait for the scene
 * tasks.
 */
using Lumeric.Engine.Scenes;

namespace Lumeric.Engine.Tests.Scenes;

public sealed class SceneTests
{
    private static readonly AppDefinition App = new()
    {
        FirstScene = "A",
        RegisterAssets = assets =>
        {
            assets.AddScene("A", _ => null);
            assets.AddScene("B", _ => null);
        },
    };

    [Fact]
    public void A_deferred_scene_replaces_the_old_one_only_when_activated()
    {
        using var host = new HeadlessHost(App);
        var scenes = host.Runtime.Scenes;
        var (local, survivor) = (new Node(), new Node());
        scenes.Active.Add(local);
        scenes.Persistent.Add(survivor);

        var next = host.Run(scenes.LoadAsync("B", activateOnLoad: false).Task);
        // The load has finished by now; these extra frames show that time alone does not activate
        // the scene.
        host.Step(5);
        Assert.Equal(("A", false), (scenes.Active.Name, local.IsDestroyed));

        host.Run(next.ActivateAsync());
        // The local node goes with scene A, while the one in the persistent scene outlives the
        // change.
        Assert.Equal(("B", true, false), (scenes.Active.Name, local.IsDestroyed, survivor.IsDestroyed));
    }

    [Fact]
    public void An_added_scene_can_be_unloaded_but_the_last_one_stays()
    {
        using var host = new HeadlessHost(App);
        var scenes = host.Runtime.Scenes;
        var added = host.Run(scenes.LoadAsync("B", LoadSceneMode.Additive).Task);
        Assert.Equal("A", scenes.Active.Name);

        host.Run(scenes.UnloadAsync(scenes.Active).Task);
        // With A gone this is the last scene, so the request finishes but the scene stays loaded.
        host.Run(scenes.UnloadAsync(added).Task);

        Assert.Same(added, Assert.Single(scenes.Loaded));
        Assert.True(added.IsLoaded);
    }
}
