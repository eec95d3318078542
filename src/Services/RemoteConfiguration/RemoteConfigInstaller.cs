/*
 * Registers the SDK that serves a local file, the main provider that reads from it, and the
 * in-game provider.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Services.RemoteConfiguration;

/// <summary>Binds both providers. <see cref="IRemoteConfig"/> is always the main one.</summary>
public sealed class RemoteConfigInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<LocalRemoteConfig>().As<IRemoteConfigSdk>().SingleInstance();
        builder.RegisterComponent<FirebaseRemoteConfigMobile>().AsSelfAndInterfaces().Eager();
        // Listed by exact service types: it also implements IRemoteConfig by inheritance, but
        // isn't registered as that, so it can't displace the main provider.
        builder.RegisterType<ByteBrewRemoteConfig>().As<IInitializable, IInGameRemoteConfig>().SingleInstance().Eager();
    }
}
