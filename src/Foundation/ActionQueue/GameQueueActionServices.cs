using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.ScreenFlow;
using R3;

namespace Lumeric.Foundation.ActionQueue;

/// <summary>Keeps a queue for each screen id and runs it, one action at a time, while that screen is current.</summary>
public sealed class GameQueueActionServices
{
    private readonly Dictionary<string, List<IGameQueueAction>> queueActions = [];
    private readonly HashSet<string> trackUnCompleteActions = [];

    // A started action has left its list, so the list itself has to remember that it is taken until that action completes.
    private readonly HashSet<List<IGameQueueAction>> busyQueues = [];

    private readonly IScreenManager screenManager;
    private string curLocation = "";
    private bool isDequeuing;

    public GameQueueActionServices(IScreenManager screenManager)
    {
        this.screenManager = screenManager;
        Newest<GameQueueActionServices>.Publish(this);
        screenManager.CurrentActiveScreen.Subscribe(OnStartAtLocation);
    }

    /// <summary>The current game's newest queue, for code outside the container.</summary>
    public static GameQueueActionServices? Instance => Newest<GameQueueActionServices>.Value;

    public bool Append(IGameQueueAction action) => Append(action.location, action);

    public bool Append(string location, IGameQueueAction action) => Insert(location, action, -1);

    /// <summary>An action whose id is listed already replaces that entry, which then never runs.</summary>
    /// <returns>Whether the entry is a new one.</returns>
    public bool Insert(string location, IGameQueueAction action, int index)
    {
        if (!queueActions.TryGetValue(location, out var queue)) queueActions[location] = queue = [];

        var listedAt = queue.FindIndex(listed => listed.actionId == action.actionId);
        if (listedAt >= 0)
        {
            queue.RemoveAt(listedAt);
            queue.TryInsert(action, index < 0 ? listedAt : index);
            return false;
        }

        queue.TryInsert(action, index);
        trackUnCompleteActions.Add(action.actionId);
        if (location == curLocation && !isDequeuing) OnStartAtLocation(screenManager.CurrentActiveScreen.CurrentValue);
        return true;
    }

    /// <summary>Takes the entry with this action's id off its list. The id still counts as not complete.</summary>
    public bool Remove(IGameQueueAction action) =>
        queueActions.GetValueOrDefault(action.location)?.RemoveAll(listed => listed.actionId == action.actionId) > 0;

    public void UpdateIndexInQueue(IGameQueueAction action, int index)
    {
        if (Remove(action)) queueActions[action.location].TryInsert(action, index);
    }

    private void OnStartAtLocation(IScreenPresenter? screen)
    {
        curLocation = screen?.ScreenId ?? "";
        isDequeuing = queueActions.GetValueOrDefault(curLocation) is [_, ..];
        if (isDequeuing) DequeueNextFrame(queueActions[curLocation]).Forget();
    }

    private async Task DequeueNextFrame(List<IGameQueueAction> queue)
    {
        await Wait.NextFrame();
        Dequeue(queue);
    }

    private void Dequeue(List<IGameQueueAction> queue)
    {
        if (busyQueues.Contains(queue)) return;

        var next = queue.Find(action => action.isExecuting || CanStart(action));
        if (next is null)
        {
            // The list of a screen that is no longer current says nothing about the one that is.
            if (queue == queueActions.GetValueOrDefault(curLocation)) isDequeuing = false;
            return;
        }

        if (next.isExecuting) return;

        busyQueues.Add(queue);
        next.OnStart += action => queue.Remove(action);
        next.OnComplete += action =>
        {
            trackUnCompleteActions.Remove(action.actionId);
            queue.Remove(action);
            busyQueues.Remove(queue);
            Dequeue(queue);
        };
        next.Execute();
    }

    private bool CanStart(IGameQueueAction action) => action.location == curLocation && CheckAllDependActionComplete(action);

    private bool CheckAllDependActionComplete(IGameQueueAction action) =>
        !trackUnCompleteActions.Overlaps(action.dependActions ?? []);
}
