/*
 * Registers the queues and the context that fills them as single instances, so all users of a
 * container share them.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Foundation.ActionQueue;

public sealed class GameQueueActionInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<GameQueueActionServices>().SingleInstance();
        builder.RegisterType<GameQueueActionContext>().SingleInstance();
    }
}
