/*
 * Gives popups, with or without a model, click sounds and click reports by handing their view to
 * PlovexBaseScreenUtils when it is ready. A subclass that overrides OnViewReady has to call the
 * base method, or its buttons are not bound.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Screens;

/// <summary>A popup whose buttons sound and report their clicks.</summary>
public abstract class PlovexBasePopupPresenter<TView>(SignalBus signalBus) : BasePopupPresenter<TView>(signalBus)
    where TView : class, IScreenView
{
    /// <summary>
    /// Filled by injection after construction, so a subclass constructor cannot use it yet.
    /// </summary>
    [Inject] private PlovexBaseScreenUtils ScreenUtils { get; set; } = null!;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        ScreenUtils.BindOnClickButtons(View);
    }
}

/// <inheritdoc cref="PlovexBasePopupPresenter{TView}"/>
public abstract class PlovexBasePopupPresenter<TView, TModel>(SignalBus signalBus, ILogService log)
    : BasePopupPresenter<TView, TModel>(signalBus, log) where TView : class, IScreenView
{
    [Inject] private PlovexBaseScreenUtils ScreenUtils { get; set; } = null!;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        ScreenUtils.BindOnClickButtons(View);
    }
}
