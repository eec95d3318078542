/*
 * Builds the models and assets of each car id and checks their size, footing and completeness. The
 * host has no installer and no first scene, so assets can be loaded without the game starting.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;
using Lumeric.Game.Composition;

namespace Lumeric.Game.Tests.Cars;

public sealed class CarDesignTests
{
    // The car's visible length sets the scale of a stroke, so a longer car would fly a different path.
    [Fact]
    public void Every_car_has_the_same_length_and_stands_on_the_road()
    {
        using var host = new HeadlessHost(LumericApp.Definition with { Install = null, FirstScene = null });

        Assert.All(CarDesigns.Ids, id =>
        {
            var renderers = CarModel.Whole(CarDesigns.Get(id)).GetComponentsInChildren<Renderer>();
            // One box around all the parts: its Z size is the car's length, and its lowest Y must
            // lie at road height, 0.
            var bounds = Bounds.Around(renderers.Select(renderer => renderer.Bounds));
            Assert.Equal(CarShape.Length, bounds.Size.Z, 0.06f);
            Assert.Equal(0, bounds.Min.Y, 0.03f);
        });
    }

    [Fact]
    public void Every_car_has_an_icon_a_preview_and_a_scenery()
    {
        using var host = new HeadlessHost(LumericApp.Definition with { Install = null, FirstScene = null });

        // Assert.All passes on an empty list, so the ids are checked first.
        Assert.NotEmpty(CarDesigns.Ids);
        Assert.All(CarDesigns.Ids, id =>
        {
            // Asset keys are built from the id, so a new car needs assets under exactly these
            // names.
            Assert.NotNull(Sprites.Get($"{id}Icon"));
            Assert.NotEmpty(host.Runtime.Assets.Get<Template>($"{id}Preview").Build().GetComponentsInChildren<Renderer>());
            Assert.NotEmpty(CarDesigns.Get(id).Background.BackgroundTemplate!.Build().Children);
        });
    }
}
