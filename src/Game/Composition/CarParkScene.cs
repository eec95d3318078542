using Lumeric.Engine.Assets;
using Lumeric.Engine.Physics;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.Screens;
using Lumeric.Game.Transitions;
using Lumeric.Services.Ads.Native;

namespace Lumeric.Game.Composition;

/// <summary>The scene of the car-park mode.</summary>
public sealed class CarParkScene : IAssetSource
{
    public const string Name = "2.CarParkScene";

    // Between the banner and the board.
    private const float NativeAdHeight = 172;

    /// <summary>Toward the board.</summary>
    public static readonly Vector3 Gravity = new(0, 0, 9.8f);

    /// <summary>Leaves the main scene for this one. Gravity turns only then, or the car there would fall off its road.</summary>
    public static async Task Enter(ChangeSceneServices changeSceneServices)
    {
        await changeSceneServices.OpenScene(Name);
        PhysicsWorld.Current.Gravity = Gravity;
    }

    public void Register(AssetCatalogue assets) => assets.AddScene(Name, Build);

    private static MainSceneInstallerChallengeMode Build(Scene scene)
    {
        var nativeAd = new NativeAdsView().Bottom(NativeAdHeight);
        var canvas = new RootUICanvas(new GamePlayScreenView(), nativeAd);
        var rig = new CameraController();
        scene.Add(rig.Camera, rig, canvas);
        return new MainSceneInstallerChallengeMode(canvas, rig.Camera, nativeAd);
    }
}
