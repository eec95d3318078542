using Autofac;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Drawing;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.MainMode.Scenery;

namespace Lumeric.Game.Composition;

/// <summary>The scene of the main mode.</summary>
public sealed class MainScene : IAssetSource
{
    public const string Name = "1.MainScene";

    public void Register(AssetCatalogue assets) => assets.AddScene(Name, Build);

    private static MainSceneInstaller Build(Scene scene)
    {
        var canvas = new RootUICanvas();
        scene.Add(SceneryCamera.Create(), canvas);
        return new MainSceneInstaller(canvas);
    }
}

public sealed class MainSceneInstaller(RootUICanvas rootUICanvas) : BaseSceneInstaller(rootUICanvas)
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.Install(new GameplayInstaller(new MapController(), new DrawLineController()));
    }
}
