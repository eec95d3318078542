/*
 * Registers the Android permission service on top of a platform that grants everything, and
 * declares the two signals which BasePermissionService fires around a request.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.Permissions;

public sealed class PermissionServiceInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<UnrestrictedPermissionPlatform>();
        builder.RegisterService<AndroidPermissionService>();
        builder.DeclareSignal<OnRequestPermissionStartSignal>();
        builder.DeclareSignal<OnRequestPermissionCompleteSignal>();
    }
}
