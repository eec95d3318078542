using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Foundation.Lifecycle;

public sealed class ApplicationServiceInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterComponent(() => new MinimizeAppService()).Eager();
        builder.DeclareSignal<ApplicationPauseSignal>();
        builder.DeclareSignal<ApplicationQuitSignal>();
        builder.DeclareSignal<UpdateTimeAfterFocusSignal>();
    }
}
