/*
 * Does for full screens what PlovexBasePopupPresenter does for popups: both variants, with and
 * without a model, pass their view to PlovexBaseScreenUtils once the base setup has run. Overrides
 * of OnViewReady must call the base method to keep this binding.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Screens;

/// <summary>A screen whose buttons sound and report their clicks.</summary>
public abstract class PlovexBaseScreenPresenter<TView>(SignalBus signalBus) : BaseScreenPresenter<TView>(signalBus)
    where TView : class, IScreenView
{
    [Inject] private PlovexBaseScreenUtils ScreenUtils { get; set; } = null!;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // A subclass that calls the base method first adds its own click handlers after these.
        ScreenUtils.BindOnClickButtons(View);
    }
}

/// <inheritdoc cref="PlovexBaseScreenPresenter{TView}"/>
public abstract class PlovexBaseScreenPresenter<TView, TModel>(SignalBus signalBus, ILogService log)
    : BaseScreenPresenter<TView, TModel>(signalBus, log) where TView : class, IScreenView
{
    [Inject] private PlovexBaseScreenUtils ScreenUtils { get; set; } = null!;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        ScreenUtils.BindOnClickButtons(View);
    }
}
