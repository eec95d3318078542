using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow;

public enum ScreenStatus
{
    Opened,
    Closed,
    Hide,
    Destroyed,
}

public interface IUIPresenter
{
    void SetView(IUIView viewInstance);
}

/// <summary>
/// The rules of a screen or popup. Disposal is not the end of its life: it follows every hide and close, undoes what
/// <see cref="BindData"/> did, and must be repeatable.
/// </summary>
public interface IScreenPresenter : IUIPresenter, IInitializable, IDisposable
{
    /// <summary>The scene's name, a slash and the view's class name.</summary>
    string ScreenId { get; }

    /// <summary>Whether showing this one closes the one before it instead of hiding it.</summary>
    bool IsClosePrevious { get; }

    /// <summary>Changes before an intro or outro starts.</summary>
    ScreenStatus ScreenStatus { get; }

    RectNode CurrentTransform { get; }
    int ViewSiblingIndex { get; set; }

    void SetViewParent(Node? parent);

    Node? GetViewParent();

    /// <summary>Refreshes the view. Runs at the start of every opening, also of a presenter that is open already.</summary>
    Task BindData();

    Task OpenViewAsync();

    Task CloseViewAsync();

    void CloseView();

    void HideView();

    void DestroyView();

    /// <summary>Another screen or popup was shown over this one.</summary>
    void OnOverlap();
}

public interface IScreenPresenter<in TModel> : IScreenPresenter
{
    /// <summary>Opens with a model; with null, with the one from last time.</summary>
    Task OpenView(TModel? model);
}
