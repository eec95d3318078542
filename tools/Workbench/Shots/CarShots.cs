/*
 * Pictures each car in CarDesigns through one fixed camera, with one preview facing front, a
 * second below it turned by 55 degrees, and the icon near the bottom edge. The camera and the
 * icon's image are made once; the two previews and the sprite change from car to car.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Game.Cars;

namespace Lumeric.Workbench.Shots;

/// <summary>Every car's preview from the front and from behind, and its icon.</summary>
public sealed class CarShots : ShotSet
{
    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = 860,
            Far = 2000,
            BackgroundColor = Color.Hex(0x8FD0FF),
        };
        new Node { LocalPosition = new Vector3(0, 0, -1000) }.With(camera).SetParent(null);
        var icon = new Image();
        new Canvas().Holding(icon.Sized(400).Bottom(220)).Node.SetParent(null);
        foreach (var id in CarDesigns.Ids)
        {
            var preview = game.Runtime.Assets.Get<Template>($"{id}Preview");
            var front = preview.Instantiate(new Vector3(0, 480, 0), Quaternion.Identity);
            var back = preview.Instantiate(new Vector3(0, -130, 0), Rotation.Euler(0, -55, 0));
            icon.Sprite = Sprites.Get($"{id}Icon");
            game.Step();
            album.Capture(id);
            // The previews stand at the same places for every car, so they must be gone before the
            // next two are made, or the cars would overlap.
            front.DestroyNow();
            back.DestroyNow();
        }
    }
}
