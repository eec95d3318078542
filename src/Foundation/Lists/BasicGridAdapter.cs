using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.Lists;

/// <summary>A grid whose cells are all built alike.</summary>
public class BasicGridAdapter<TModel, TView, TPresenter> : BasicListAdapter<TModel, TView, TPresenter>
    where TView : Component, IUIView where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    public BasicGridAdapter(int columns, Func<IWidget> cellTemplate) : base(cellTemplate) => Columns = columns;
}
