using Autofac;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Engagement.Highlight;

/// <summary>Finds the elements that a highlight path names.</summary>
internal sealed class HighlightSearch(IScreenManager screenManager, string path)
{
    private const int MaxTries = 100;

    private readonly string[] parts = path.Split('|');

    /// <summary>Tries at once and then once a frame, until any of the elements is there. Empty when it has given up.</summary>
    public async Task<List<HighlightElement>> Run(CancellationToken cancellation)
    {
        var presenterType = ReflectionUtils.GetAllDerivedTypes<IScreenPresenter>().FirstOrDefault(type => type.Name == parts[0]);
        var found = Find(presenterType);
        for (var tries = 1; found.Count == 0 && tries < MaxTries; tries++)
        {
            await Wait.EndOfFrame(cancellation);
            found = Find(presenterType);
        }

        return found;
    }

    private static Node? ViewOf(Type? presenterType)
    {
        if (presenterType is null) return null;
        if (ContainerUtils.GetCurrentContainer().Scope.ResolveOptional(presenterType) is not IScreenPresenter presenter) return null;

        // A presenter has its id from the moment that it has its view.
        return presenter.ScreenId == "" ? null : presenter.CurrentTransform;
    }

    private static List<HighlightElement> Named(IEnumerable<string> names, Node? root)
    {
        var candidates = root?.GetComponentsInChildren<HighlightElement>() ?? [];
        return [.. names.Select(name => candidates.Find(element => element.Node.Name == name)).OfType<HighlightElement>()];
    }

    private List<HighlightElement> Find(Type? presenterType)
    {
        var root = parts[0] == HighlightController.ROOT_UI_LOCATION ? screenManager.RootUICanvas?.Node : ViewOf(presenterType);
        return root is null
            ? Named([.. parts[1..], parts[0]], screenManager.CurrentActiveScreen.CurrentValue?.CurrentTransform)
            : Named(parts[1..], root);
    }
}
