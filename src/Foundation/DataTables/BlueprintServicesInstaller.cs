/*
 * Registers the table loader, its helpers, its settings, the tables themselves and the signals
 * that report progress.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.DataTables.Downloads;
using Lumeric.Foundation.Discovery;

namespace Lumeric.Foundation.DataTables;

public sealed class BlueprintServicesInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterService<PreProcessBlueprintMobile>().Eager();
        builder.RegisterOnlyFor<BlueprintReaderManager, FetchBlueprintInfo>(
            context => context.Resolve<Container>().Instantiate<FetchBlueprintInfo>());
        builder.RegisterOnlyFor<BlueprintReaderManager, BlueprintDownloader>(context => new BlueprintDownloader(context.Resolve<IHost>()));
        builder.RegisterService<BlueprintReaderManager>();
        builder.Register(context =>
        {
            // Runs once, because of SingleInstance. The default settings stand in when the game
            // config has none, and the data path is filled in before anyone receives the object.
            var config = context.Resolve<WexloConfig>().GetGameConfig<BlueprintConfig>() ?? new();
            config.PersistentDataPath = context.Resolve<IHost>().DataDirectory;
            return config;
        }).SingleInstance();
        // BlueprintReaderManager resolves tables by type; one that isn't registered is logged and
        // skipped there.
        builder.BindAllDerivedTypes<IGenericBlueprintReader>(nonLazy: true);

        builder.DeclareSignal<LoadBlueprintDataSucceedSignal>();
        builder.DeclareSignal<LoadBlueprintDataProgressSignal>();
        builder.DeclareSignal<ReadBlueprintProgressSignal>();
    }
}
