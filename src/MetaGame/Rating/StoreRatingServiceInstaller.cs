/*
 * Registers the rating service that only writes a log line, and the handler that calls it.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.MetaGame.Rating;

public sealed class StoreRatingServiceInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<DummyStoreRatingService>().Eager();
        builder.RegisterService<PlovexStoreRatingHandler>().Eager();
    }
}
