using Autofac;

namespace Lumeric.Engine.Composition;

/// <summary>Registers a group of services. It only binds: behaviour starts when the container creates them.</summary>
public interface IInstaller
{
    void InstallBindings(ContainerBuilder builder);
}
