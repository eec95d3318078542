/*
 * Registers what the screen flow needs in the container: one shared scene director, the screen
 * manager, the signals that connect both with the presenters, and a timer that belongs to whoever
 * asks for it.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Countdowns;

namespace Lumeric.Foundation.ScreenFlow;

public sealed class ScreenFlowInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<SceneDirector>().SingleInstance();
        // The manager subscribes to its signals in its constructor, so it must be built before a
        // presenter or the scene director fires one.
        builder.RegisterComponent(context => context.Resolve<Container>().Instantiate<ScreenManager>()).AsSelfAndInterfaces().Eager();

        builder.DeclareSignal<StartLoadingNewSceneSignal>();
        builder.DeclareSignal<FinishLoadingNewSceneSignal>();
        builder.DeclareSignal<ScreenCloseSignal>();
        builder.DeclareSignal<ScreenShowSignal>();
        builder.DeclareSignal<ScreenHideSignal>();
        builder.DeclareSignal<ManualInitScreenSignal>();
        builder.DeclareSignal<ScreenSelfDestroyedSignal>();
        builder.DeclareSignal<PopupShowedSignal>();
        builder.DeclareSignal<PopupHiddenSignal>();
        builder.DeclareSignal<PopupBlurBgShowedSignal>();

        // Taken as Func<AutoCooldownTimer>, which makes a new timer on each call.
        builder.RegisterType<AutoCooldownTimer>().ExternallyOwned();
    }
}
