using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Scrolling;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.Lists;

/// <summary>
/// Binds models to the cells of a recycling list. Each model gets a presenter when it first comes into view and keeps it;
/// a presenter is not told when its cell moves on to another item.
/// </summary>
public abstract class ItemAdapter<TModel, TView, TPresenter> : RecyclingList
    where TView : Component, IUIView where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly HashSet<TView> readiedViewSet = [];
    private readonly SortedDictionary<int, TPresenter> presenters = [];
    private Container? diContainer;
    private int bindings;

    public IReadOnlyList<TModel> Models { get; private set; } = [];

    /// <summary>Disposes the old presenters and, once the list has started, shows the models of the latest call.</summary>
    public async Task InitItemAdapter(IEnumerable<TModel> modelList, Container container)
    {
        var binding = ++bindings;
        diContainer = container;
        Models = [];
        foreach (var presenter in presenters.Values) presenter.Dispose();
        presenters.Clear();

        await Wait.Until(() => IsInitialized, Lifetime);
        if (binding != bindings) return;

        Models = [.. modelList];
        ResetItems(Models.Count);
        OnModelsReset();
    }

    /// <exception cref="ArgumentOutOfRangeException">That item has not been in view yet.</exception>
    public TPresenter GetPresenterAtIndex(int index) =>
        presenters.GetValueOrDefault(index)
        ?? throw new ArgumentOutOfRangeException(nameof(index), index, "That item has no presenter.");

    /// <summary>The presenters made so far, in the order of their items.</summary>
    public List<TPresenter> GetPresenters() => [.. presenters.Values];

    public void ForceUpdateFullVisibleItems() => Refresh();

    protected virtual Type PresenterTypeOf(TModel model) => typeof(TPresenter);

    protected virtual void OnModelsReset()
    {
    }

    protected sealed override void UpdateHolder(ItemHolder holder)
    {
        var index = holder.ItemIndex;
        if (index >= Models.Count || diContainer is null) return;

        var view = holder.Root.GetComponentInChildren<TView>(includeInactive: true)
            ?? throw new InvalidOperationException($"{holder.Root.Path} has no {typeof(TView).Name}.");
        var isRebinding = presenters.TryGetValue(index, out var presenter);
        presenter ??= (TPresenter)diContainer.Instantiate(PresenterTypeOf(Models[index]));
        presenters[index] = presenter;

        presenter.SetView(view);
        if (isRebinding) presenter.Dispose();
        presenter.BindData(Models[index]);
        if (readiedViewSet.Add(view)) presenter.OnViewReady();
    }
}
