using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>The view of a win or lose screen. The derived view builds the button.</summary>
public abstract class BaseEndGameScreenView : BaseView
{
    public Button btnNext = null!;

    /// <summary>The way out of a stock view, whose Next leads nowhere until a game says where.</summary>
    public Button? btnClose;
}

/// <summary>The base of the win and lose screens.</summary>
public abstract class BaseEndGameScreenPresenter<TView>(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices) : PlovexBaseScreenPresenter<TView>(signalBus) where TView : BaseEndGameScreenView
{
    protected PlovexAdServiceWrapper PlovexAdService => adService;

    protected PlovexSoundServices SoundServices => soundServices;

    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnNext.Clicked += OnClickNext;
        View.btnClose?.Clicked += CloseView;
    }

    protected virtual void OnClickNext()
    {
    }
}
