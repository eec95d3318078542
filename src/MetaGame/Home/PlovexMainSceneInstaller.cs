using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Inventory;

namespace Lumeric.MetaGame.Home;

/// <summary>Installs a main scene whose canvas already holds the view of the simple home screen.</summary>
public class PlovexMainSceneInstaller(RootUICanvas rootUICanvas) : BaseSceneInstaller(rootUICanvas)
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        base.InstallBindings(builder);
        builder.DeclareSignal<OnUpdateCurrencySignal>();
        builder.InitScreenManually<PlovexHomeSimpleScreenPresenter>();
    }
}
