/*
 * Builds the main mode's scene: a scenery camera and a canvas that holds the home screen and the
 * native ad.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Scenery;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Transitions;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

/// <summary>The scene of the main mode.</summary>
public sealed class MainScene : IAssetSource
{
    public void Register(AssetCatalogue assets) => assets.AddScene(PlayScenes.Main, Build);

    private static MainSceneInstaller Build(Scene scene)
    {
        // One ad view goes to both the canvas and the installer, so the view that is initialised
        // is the one on screen.
        var nativeAd = HomeScreenView.UnderLevelText(new NativeAdsView());
        var canvas = new RootUICanvas(new HomeScreenView(), nativeAd);
        scene.Add(SceneryCamera.Create(), canvas);
        return new MainSceneInstaller(canvas, nativeAd);
    }
}
