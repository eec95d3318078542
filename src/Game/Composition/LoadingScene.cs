/*
 * Puts the loading scene into the asset catalogue as a build function, which makes the canvas and
 * hands that same canvas to the installer.
 */
using Autofac;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Scenes;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Loading;

namespace Lumeric.Game.Composition;

/// <summary>The scene in which the game starts.</summary>
public sealed class LoadingScene : IAssetSource
{
    public const string Name = PlovexLoadingSceneInstaller.SceneName;

    public void Register(AssetCatalogue assets) => assets.AddScene(Name, Build);

    private static LoadingSceneInstaller Build(Scene scene)
    {
        // The view takes the key that LoadingScenePresenter declares in its ScreenInfo, so the two
        // must stay equal.
        var canvas = new RootUICanvas(new PlovexLoadingScreenView().Named(LoadingScenePresenter.ViewKey));
        scene.Add(canvas);
        return new LoadingSceneInstaller(canvas);
    }
}
