using Lumeric.Engine.Composition;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>The base of every popup: a screen that leaves the one beneath it open and visible.</summary>
public abstract class BasePopupPresenter<TView>(SignalBus signalBus) : BaseScreenPresenter<TView>(signalBus)
    where TView : class, IScreenView
{
    private protected sealed override async Task PlayOpening()
    {
        SignalBus.Fire(new PopupShowedSignal(this));
        await Wait.EndOfFrame();
        await base.PlayOpening();
    }

    private protected sealed override void AnnounceHidden() => SignalBus.Fire(new PopupHiddenSignal(this));
}
