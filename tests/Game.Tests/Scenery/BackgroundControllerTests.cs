/*
 * Checks how the controller swaps and moves the scenery, and what it sets on the sky, the fog and
 * the camera's backdrop. Start builds a host with the controller in its active scene and must run
 * before a test touches the controller or Shown. Tests choose whether that scene has a camera.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Foundation;
using Lumeric.Game.Composition;
using Lumeric.Game.Scenery;

namespace Lumeric.Game.Tests.Scenery;

public sealed class BackgroundControllerTests
{
    private static readonly Background Meadow = Worlds.Named("meadow").Background;
    private static readonly Background Snow = Worlds.Named("snow").Background;

    private BackgroundController controller = null!;

    /// <summary>
    /// Single throws unless exactly one child is active, so each read also proves that the earlier
    /// scenery is hidden.
    /// </summary>
    private Node Shown => controller.Node.Children.Single(child => child.IsActive);

    [Fact]
    public void The_same_scenery_glides_to_its_new_place_and_another_one_appears_there()
    {
        using var host = Start(SceneryCamera.Create());
        controller.SetBackground(At(0), Meadow);

        controller.SetBackground(At(10), Meadow);
        // Half a second in, the scenery is still on its way between 0 and 10; after 1.1 s in all
        // it has arrived exactly.
        host.Advance(0.5);
        Assert.InRange(Shown.Position.X, 1, 9);
        host.Advance(0.6);
        Assert.Equal(10, Shown.Position.X);

        controller.SetBackground(At(20), Snow);
        // No time has passed since the call, so different scenery must stand at its place at once,
        // without a glide.
        Assert.Equal(("snow", 20), (Shown.Name, Shown.Position.X));
        Assert.Same(Snow.SkyboxMaterial, Atmosphere.Current.Sky);
        Assert.Same(Snow.BackgroundMaterial, Camera.Main!.Node.Children[0].RequireComponent<Renderer>().Material);
    }

    /// <summary>
    /// Neither case has a camera. With the material missing as well, that is the one error
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(true, "Main Camera is null")]
    [InlineData(false, "Material is null")]
    public void A_backdrop_that_cannot_be_set_is_reported_and_the_rest_still_appears(bool hasMaterial, string error)
    {
        using var host = Start();

        controller.SetBackground(At(0), hasMaterial ? Meadow : Meadow with { BackgroundMaterial = null });

        Assert.Equal([error], host.TakeErrors());
        Assert.Equal("meadow", Shown.Name);
        Assert.True(Atmosphere.Current.UseFog);
    }

    private static Node At(float x) => new() { LocalPosition = new Vector3(x, 0, 0) };

    private HeadlessHost Start(params ReadOnlySpan<Node> nodes)
    {
        // With no first scene to open, the controller and the given nodes are added to the active
        // scene by hand.
        var host =
            new HeadlessHost(LumericApp.Definition with { Install = new BastrelInstaller().InstallBindings, FirstScene = null });
        controller = new BackgroundController(host.Resolve<Stage>());
        host.Runtime.Scenes.Active.Add([controller, .. nodes]);
        return host;
    }
}
