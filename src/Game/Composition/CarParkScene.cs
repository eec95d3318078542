/*
 * Registers a builder for the car-park scene, which assembles the camera rig and the canvas and
 * then hands them to the mode's installer. The installer gets the very instances that are in the
 * scene, so what it drives is what the player sees.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;
using Lumeric.Game.Screens.CarPark;
using Lumeric.Game.Transitions;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

/// <summary>The scene of the car-park mode.</summary>
public sealed class CarParkScene : IAssetSource
{
    // Between the banner and the board.
    private const float NativeAdHeight = 172;

    public void Register(AssetCatalogue assets) => assets.AddScene(PlayScenes.CarPark, Build);

    private static MainSceneInstallerChallengeMode Build(Scene scene)
    {
        // Held in a variable because both the canvas and the installer need this one view.
        var nativeAd = new NativeAdsView().Bottom(NativeAdHeight);
        var canvas = new RootUICanvas(new GamePlayScreenView(), nativeAd);
        var rig = new CameraController();
        scene.Add(rig.Camera, rig, canvas);
        return new MainSceneInstallerChallengeMode(canvas, rig.Camera, nativeAd);
    }
}
