/*
 * Registers the shared services in the container, then runs the installers of four further groups.
 * Apart from the configuration, which is loaded during the call, this only describes how to build
 * things. Constructor dependencies are resolved later, so a service may be registered before those
 * it needs.
 */
using Autofac;
using Lumeric.Engine.Preferences;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ActionQueue;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Diagnostics;
using Lumeric.Foundation.Images;
using Lumeric.Foundation.Lifecycle;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.Profile;
using Lumeric.Foundation.SaveNotice;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.UserData;

namespace Lumeric.Foundation;

/// <summary>Composes the game's services that everything else counts on. An app installs it first.</summary>
public sealed class BastrelInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        // Read at once, so a failure to load the settings surfaces here and not when the
        // configuration is first used.
        builder.RegisterInstance(SettingsFile.Load<WexloConfig>(WexloConfig.ResourcePath));
        builder.RegisterType<GameAssets>().As<IGameAssets>().SingleInstance();
        builder.RegisterType<ObjectPoolManager>().SingleInstance().Eager();
        // Must be a single instance: AudioService subscribes to its values and would not hear
        // changes made on another copy.
        builder.RegisterType<SoundSetting>().SingleInstance();
        // Exposed only through these interfaces, so classes in the container must ask for
        // IAudioService. It has to be initialized before UserDataLoadedSignal is sent, or it
        // misses the saved volumes.
        builder.RegisterType<AudioService>().As<IAudioService, IInitializable, IDisposable>().SingleInstance().Eager();
        builder.RegisterType<LogService>().As<ILogService>().SingleInstance().Eager();
        builder.RegisterType<HandleLocalUserDataServices>().As<IHandleUserDataServices>().SingleInstance();
        builder.DeclareSignal<UserDataLoadedSignal>();
        builder.RegisterType<PlayerState>().SingleInstance();
        builder.RegisterComponent(() => new Fps()).Eager();
        builder.RegisterComponent(context => new SaveNoticePresenter(context.Resolve<PreferenceStore>())).Eager();
        builder.RegisterType<LoadImageHelper>().SingleInstance();

        // In Autofac the last registration of a service becomes its default, so these installers
        // can override the ones above.
        builder.Install<BlueprintServicesInstaller>();
        builder.Install<ScreenFlowInstaller>();
        builder.Install<ApplicationServiceInstaller>();
        builder.Install<GameQueueActionInstaller>();
    }
}
