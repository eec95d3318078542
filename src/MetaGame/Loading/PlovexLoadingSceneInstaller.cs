using Autofac;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Loading;

/// <summary>Composes a loading scene whose canvas already holds a <see cref="PlovexLoadingScreenView"/>.</summary>
public class PlovexLoadingSceneInstaller(RootUICanvas rootUICanvas) : BaseSceneInstaller(rootUICanvas)
{
    public const string SceneName = "0.LoadingScene";

    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.InitScreenManually<PlovexLoadingScreenPresenter>();
    }
}
