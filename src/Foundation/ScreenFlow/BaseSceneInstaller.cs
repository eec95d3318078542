using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>The base of every scene's installer. Derived ones call it first: presenters need the roots.</summary>
public class BaseSceneInstaller(RootUICanvas? rootUICanvas) : IInstaller
{
    public virtual void InstallBindings(ContainerBuilder builder)
    {
        if (rootUICanvas is null) return;

        // The first build callback of the scene, so that the roots are in place before any presenter is made.
        builder.RegisterBuildCallback(scope =>
        {
            var screenManager = scope.Resolve<IScreenManager>();
            screenManager.RootUICanvas = rootUICanvas;
            screenManager.CurrentRootScreen = rootUICanvas.RootUIShowTransform;
            screenManager.CurrentHiddenRoot = rootUICanvas.RootUIClosedTransform;
            screenManager.CurrentOverlayRoot = rootUICanvas.RootUIOverlayTransform;
        });
    }
}
