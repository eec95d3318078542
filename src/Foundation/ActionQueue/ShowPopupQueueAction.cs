using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>Opens a screen or popup, and is complete when that is no longer open or has failed to open.</summary>
public class ShowPopupQueueAction<T>(IScreenManager screenManager, string actionId, string location)
    : BaseQueueAction(actionId, location) where T : IScreenPresenter
{
    protected sealed override void Action()
    {
        base.Action();
        Show().Forget();
    }

    protected virtual Task<T> Open(IScreenManager screens) => screens.OpenScreen<T>();

    private async Task Show()
    {
        try
        {
            var presenter = await Open(screenManager);
            await Wait.Until(() => presenter.ScreenStatus != ScreenStatus.Opened || presenter.CurrentTransform.IsDestroyed);
        }
        finally
        {
            Complete();
        }
    }
}

/// <summary>The same with the action's state as the model.</summary>
public sealed class ShowPopupQueueAction<TPresenter, TModel>(IScreenManager screenManager, string actionId, string location)
    : ShowPopupQueueAction<TPresenter>(screenManager, actionId, location) where TPresenter : IScreenPresenter<TModel>
{
    protected override Task<TPresenter> Open(IScreenManager screens) => screens.OpenScreen<TPresenter, TModel>((TModel)state!);
}
