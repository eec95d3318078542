using Lumeric.Engine.Animation;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>
/// Creates and queues actions. None runs before the next frame, so the caller can still give it a delay, dependencies or a
/// priority. An empty location is the current screen; with no screen current, the action runs at once on none.
/// </summary>
public sealed class GameQueueActionContext(GameQueueActionServices queues, IScreenManager screenManager)
{
    public IGameQueueAction AddScreenToQueueAction<TPresenter>(string actionId = "", string location = "")
        where TPresenter : IScreenPresenter =>
        Add(new ShowPopupQueueAction<TPresenter>(screenManager, IdOf<TPresenter>(actionId), GetCurrentLocation(location)));

    public IGameQueueAction AddScreenToQueueAction<TPresenter, TLocationView>(string actionId = "")
        where TPresenter : IScreenPresenter where TLocationView : IScreenView =>
        AddScreenToQueueAction<TPresenter>(actionId, ScreenHelper.GetScreenId<TLocationView>());

    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel>(TModel model, string actionId = "", string location = "")
        where TPresenter : IScreenPresenter<TModel> =>
        Add(new ShowPopupQueueAction<TPresenter, TModel>(screenManager, IdOf<TPresenter>(actionId), GetCurrentLocation(location)))
            .SetState(model);

    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel, TLocationView>(TModel model, string actionId = "")
        where TPresenter : IScreenPresenter<TModel> where TLocationView : IScreenView =>
        AddScreenToQueueAction<TPresenter, TModel>(model, actionId, ScreenHelper.GetScreenId<TLocationView>());

    /// <param name="autoHandleComplete">False if the callback will call <see cref="IGameQueueAction.Complete"/> itself.</param>
    public IGameQueueAction AddCommonActionToQueueAction(
        Action<IGameQueueAction> callback, string actionId, string location, bool autoHandleComplete = true)
    {
        var action = new BaseQueueAction(actionId, location);
        action.OnStart += started =>
        {
            Log.Guard(started, callback);
            if (autoHandleComplete) started.Complete();
        };
        return Add(action);
    }

    public IGameQueueAction AddTimelineToQueueAction(TimelinePlayer timeline, string actionId, string location) =>
        Add(new PlayTimelineQueueAction(timeline, actionId, location));

    public IGameQueueAction AddTweenToQueueAction(Tween tween, string actionId, string location) =>
        Add(new PlayTweenQueueAction(tween, actionId, location));

    /// <param name="priority">The new place in the queue; 0 is its head, and one outside the queue is its end.</param>
    public IGameQueueAction SetPriority(IGameQueueAction action, int priority)
    {
        queues.UpdateIndexInQueue(action, priority);
        return action;
    }

    private static string IdOf<TPresenter>(string actionId) =>
        string.IsNullOrEmpty(actionId) ? $"ShowScreen_{typeof(TPresenter).Name}" : actionId;

    private string GetCurrentLocation(string location) =>
        string.IsNullOrEmpty(location) ? screenManager.CurrentActiveScreen.CurrentValue?.ScreenId ?? "" : location;

    private IGameQueueAction Add(IGameQueueAction action)
    {
        queues.Append(action);
        return action;
    }
}
