using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Screens;

/// <summary>Something to do whenever one particular screen shows.</summary>
public interface IPlovexScreenShow
{
    Type ScreenPresenter { get; }

    void OnProcessScreenShow();
}

/// <summary>Every class derived from this is found and bound without being listed.</summary>
public abstract class PlovexBaseScreenShow(ILogService log) : IPlovexScreenShow
{
    public abstract Type ScreenPresenter { get; }

    protected ILogService Logger => log;

    public abstract void OnProcessScreenShow();
}

/// <summary>Runs the hooks of the screen that shows. Presenters are matched by class name, without the namespace.</summary>
public sealed class PlovexScreenShowServices(IReadOnlyList<IPlovexScreenShow> hooks, SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(signal =>
    {
        var shown = signal.ScreenPresenter.GetType().Name;
        foreach (var hook in hooks.Where(hook => hook.ScreenPresenter.Name == shown)) hook.OnProcessScreenShow();
    });
}
