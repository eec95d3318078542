using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Scenery;
using Lumeric.Game.Screens.Home;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

/// <summary>The scene of the main mode.</summary>
public sealed class MainScene : IAssetSource
{
    public const string Name = "1.MainScene";

    public static readonly Vector3 Gravity = new(0, -9.8f, 0);

    public void Register(AssetCatalogue assets) => assets.AddScene(Name, Build);

    private static MainSceneInstaller Build(Scene scene)
    {
        var nativeAd = HomeScreenView.UnderLevelText(new NativeAdsView());
        var canvas = new RootUICanvas(new HomeScreenView(), nativeAd);
        scene.Add(SceneryCamera.Create(), canvas);
        return new MainSceneInstaller(canvas, nativeAd);
    }
}
