/*
 * Hands out presenters by class: a loaded one at once, else the creation under way, else a new
 * creation. InstantiateScreen makes the presenter from the current container, loads its view's
 * template, and stores the presenter before giving it the view. Clear and CancelPending make the
 * creations that are still loading fail.
 */
using Lumeric.Engine.Assets;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Discovery;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>The current scene's presenters, one of each class however many ask for it while its view loads.</summary>
internal sealed class PresenterCache(IGameAssets gameAssets, Func<IScreenPresenter, Node?> parentFor)
{
    private readonly Dictionary<Type, IScreenPresenter> typeToLoadedScreenPresenter = [];
    private readonly Dictionary<Type, Task<IScreenPresenter>> typeToPendingScreen = [];
    /// <summary>
    /// Each creation compares this count with the one it began with: begun at 0 and cancelled to 1
    /// it throws, while one begun at 1 goes on.
    /// </summary>
    private int cancellations;

    public static string ViewKeyOf(IScreenPresenter presenter) =>
        TypeExtension.GetCustomAttribute<ScreenInfoAttribute>(presenter)?.AddressableScreenPath
        ?? throw new InvalidOperationException($"{presenter.GetType().Name} has no {nameof(ScreenInfoAttribute)}.");

    public Task<IScreenPresenter> GetOrCreate(Type type)
    {
        if (typeToLoadedScreenPresenter.TryGetValue(type, out var presenter)) return Task.FromResult(presenter);
        // A completed task is passed over, so a failed creation is tried again at the next
        // request.
        if (typeToPendingScreen.TryGetValue(type, out var pending) && !pending.IsCompleted) return pending;

        return typeToPendingScreen[type] = InstantiateScreen(type);
    }

    public bool TryAdd(IScreenPresenter presenter) => typeToLoadedScreenPresenter.TryAdd(presenter.GetType(), presenter);

    public void Remove(IScreenPresenter presenter)
    {
        var type = presenter.GetType();
        // Compares instances, so removing an old presenter leaves a newer one of its class in
        // place.
        if (typeToLoadedScreenPresenter.GetValueOrDefault(type) == presenter) typeToLoadedScreenPresenter.Remove(type);
    }

    public void Clear()
    {
        // Loops over a copy, since a disposal runs presenter code that could change the
        // dictionary.
        foreach (var presenter in typeToLoadedScreenPresenter.Values.ToArray())
        {
            if (presenter.ScreenStatus == ScreenStatus.Opened) presenter.Dispose();
        }

        typeToLoadedScreenPresenter.Clear();
        CancelPending();
    }

    /// <summary>Cancels the creations under way, whose presenters hold the services of a scene that is being left.</summary>
    public void CancelPending()
    {
        cancellations++;
        typeToPendingScreen.Clear();
    }

    private async Task<IScreenPresenter> InstantiateScreen(Type type)
    {
        var cancellationsBefore = cancellations;
        var presenter = (IScreenPresenter)ContainerUtils.GetCurrentContainer().Instantiate(type);
        presenter.Initialize();
        var template = await gameAssets.LoadAssetAsync<Template>(ViewKeyOf(presenter));
        // Checked before the view is made, so that no view of the old scene lands in the next.
        if (cancellations != cancellationsBefore) throw new OperationCanceledException($"The scene of {type.Name} was left.");

        var view = template.Instantiate(parentFor(presenter)).RequireComponent<IScreenView>();

        // Cached first, since a presenter may ask for itself as soon as it has its view.
        typeToLoadedScreenPresenter[type] = presenter;
        Log.Guard(view, presenter.SetView);
        return presenter;
    }
}
