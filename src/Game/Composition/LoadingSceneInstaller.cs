/*
 * Adds the loading screen's presenter to the bindings of the base scene installer, which go in
 * first.
 */
using Autofac;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Game.Composition;

public sealed class LoadingSceneInstaller(RootUICanvas rootUICanvas) : BaseSceneInstaller(rootUICanvas)
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.InitScreenManually<LoadingScenePresenter>();
    }
}
