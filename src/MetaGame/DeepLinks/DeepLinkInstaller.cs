using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.DeepLinks;

public sealed class DeepLinkInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        // Last, so that whoever subscribes while initialising hears of the launch link.
        builder.RegisterService<DeepLinkService>().Eager().RunLast();
        builder.DeclareSignal<OnDeepLinkActiveSignal>();
    }
}
