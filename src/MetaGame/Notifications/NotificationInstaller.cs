/*
 * Registers the notification service that only logs, and the helper that fills placeholders in
 * texts, both as eager.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.Notifications;

public sealed class NotificationInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<DummyNotificationService>().Eager();
        builder.RegisterService<NotificationMappingHelper>().Eager();
    }
}
