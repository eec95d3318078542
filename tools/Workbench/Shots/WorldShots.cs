/*
 * Builds a stage for each world and captures the car at four places on it. Take picks one car
 * design for each world and moves that car along the sample ground; Stage assembles ground,
 * elements and scenery around the car and its camera rig, and returns one root node. Car and rig
 * belong to that root, so destroying it clears them away with the rest before the next world.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Game.Cars;
using Lumeric.Game.Scenery;

namespace Lumeric.Workbench.Shots;

/// <summary>Every world round a sample of ground that carries every element, in each of the camera's framings.</summary>
public sealed class WorldShots : ShotSet
{
    private const float GroundDepth = 6;

    /// <summary>
    /// Ground outlines and elements are relative to this point because they hang from the map node.
    /// The car doesn't, so Take adds the point by hand: at "zone", (19, 0) becomes (14, -5), one
    /// unit before the zone element at 20.
    /// </summary>
    private static readonly Vector3 MapOrigin = new(-5, -5, World.RoadZ);

    private static readonly Vector2[][] Ground =
    [
        [new(-25, 0), new(22, 0), new(22, -13), new(-25, -13)],
        [new(31, 2.5f), new(42, 2.5f), new(48, 0.5f), new(90, 0.5f), new(90, -13), new(31, -13)],
        [new(27, 13), new(36, 13), new(35, 10.5f), new(29, 10)],
    ];

    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        // Several cars may share a world; the first in the order of Ids stands for it.
        foreach (var design in CarDesigns.Ids.Select(CarDesigns.Get).DistinctBy(design => design.World))
        {
            var car = CarModel.Whole(design);
            car.LocalRotation = Rotation.Euler(0, 90, 0);
            // Relies on CarModel.Whole putting the child that the camera is made from last.
            var rig = CarCamera.Create(car.Children[^1]);
            var stage = Stage(game.Resolve<Stage>(), design.Background, car, rig);
            car.Position = MapOrigin + Vector3.UnitY * (CarShape.DropHeight - CarShape.Radius);
            rig.Cut();
            foreach (var (name, x, y) in new[] { ("start", 0, 0), ("zone", 19, 0), ("road", 52, 0.5f), ("finish", 68, 0.5f) })
            {
                car.Position = MapOrigin + new Vector3(x, y, 0);
                rig.IsWide = name == "zone";
                // Three seconds give the camera time to settle at the new place and framing.
                album.CaptureAfter(3, $"{design.World}-{name}");
            }

            stage.DestroyNow();
        }
    }

    private static Node Stage(Stage world, Background background, Node car, CarCamera rig)
    {
        var map = new Node("Map") { LocalPosition = MapOrigin };
        foreach (var outline in Ground)
            map.Add(GroundView.Dress(outline, GroundDepth, background.World!, GroundStyle.Plain, MapOrigin.Y));

        (Node Model, Vector3 Place)[] elements =
        [
            (ElementModels.Zone(4), new(20, 0, 0)),
            (ElementModels.Coin(), new(25, 3.5f, 0)),
            (ElementModels.Coin(), new(27, 5, 0)),
            (ElementModels.Coin(), new(29, 6, 0)),
            (ElementModels.Key(), new(32, 7, 0)),
            (ElementModels.Tnt(), new(33, 3.3f, 0)),
            (ElementModels.Obstacle(new Vector2(5, 1.2f)), new(26.5f, -2, 0)),
            (ElementModels.Saw(1.5f), new(38, 8, 0)),
            (ElementModels.Spikes(3), new(37, 2.5f, 0)),
            (ElementModels.Tnt(), new(48.5f, 1.3f, 0)),
            (ElementModels.Coin(), new(53, 4.5f, 0)),
            (ElementModels.DoorFrame(), new(58, 0.5f, 0)),
            (ElementModels.DoorLeaf(), new(58, 0.5f, Gates.HingeZ)),
            (ElementModels.FinishArch(), new(72, 0.5f, 0)),
            (ElementModels.FinishStar(), new(72, 7.1f, 0)),
        ];
        // A node of its own carries the place, so the model's own position and rotation stay as
        // they were made.
        foreach (var (model, place) in elements) map.Add(new Node { LocalPosition = place }.Add(model));

        var scenery = new BackgroundController(world);
        var stage = new Node("Stage").Add(SceneryCamera.Create(), scenery, map, car, rig);
        stage.SetParent(null);
        scenery.SetBackgroundMaterial(background.BackgroundMaterial);
        scenery.SetSkybox(background.SkyboxMaterial);
        scenery.SetFog(background);
        background.BackgroundTemplate!.Instantiate(stage);
        return stage;
    }
}
