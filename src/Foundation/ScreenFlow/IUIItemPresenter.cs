using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>The base of a list or grid item's view.</summary>
public class TViewMono : UiComponent, IUIView;

public interface IUIItemPresenter : IUIPresenter
{
    void SetActiveView(bool value);
}

/// <summary>What can be said of an item's presenter without knowing its view class.</summary>
public interface IUIItemPresenter<in TModel>
{
    /// <summary>Makes a view under a parent, unless the presenter has one.</summary>
    Task SetView(Node parent);

    void BindData(TModel param);
}

public interface IUIItemPresenter<in TView, in TModel> : IUIItemPresenter<TModel>
{
    void SetView(TView viewInstance);
}
