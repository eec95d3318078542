/*
 * Builds a small self-contained scene: a sky, three painted shapes with a main camera, and a
 * canvas with a heading, an icon and a button. Its behaviour sits in one click handler.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Modelling;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Game.Composition;

/// <summary>A lit scene with a button that counts its clicks.</summary>
public sealed class PlaceholderScene : IAssetSource
{
    public const string Name = "Placeholder";

    public void Register(AssetCatalogue assets) => assets.AddScene(Name, Build);

    private static IInstaller? Build(Scene scene)
    {
        Atmosphere.Current.Sky = new Sky(Theme.Blue, Theme.Blue.Lighter(0.4f), Color.White);
        var toys = new MeshBuilder()
            .Paint(Theme.Green).At(0, -2, 0).Box(new Vector3(9, 1, 6), 0.4f)
            .Paint(Theme.Red).At(-1.5f, 0, 0).Sphere(1.5f)
            .Paint(Theme.Gold).At(2, -0.5f, 0).Turned(0, 30, 0).Box(new Vector3(2), 0.3f);
        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = new(0, 6, -18), Rotation = Rotation.Euler(20, 0, 0) };

        // Captured by the handler below, so the count lives as long as the button and starts at
        // zero each time the scene is built. It is raised before it is shown, so the first click
        // reads "Taps: 1".
        var clicks = 0;
        var button = Button("Tap me", Theme.Green, Icons.Coin).Bottom(520);
        button.Clicked += () => Log.Info(button.Caption!.Text = $"Taps: {++clicks}");

        scene.Add(
            camera.With(new Camera()),
            new MeshRenderer(toys.Build(), new Material { ReceivesShadows = true }) { CastsShadows = true },
            new Canvas().Holding(Heading("LUMERIC", 170).Top(400), Picture(Sprites.Get("AppIcon"), 240).Top(170), button));
        // There is no installer because the scene has nothing to bind.
        return null;
    }
}
