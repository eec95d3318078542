using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Scrolling;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.Lists;

/// <summary>A list whose cells are all built alike.</summary>
public class BasicListAdapter<TModel, TView, TPresenter>(Func<IWidget> itemTemplate) : ItemAdapter<TModel, TView, TPresenter>
    where TView : Component, IUIView where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    protected override ItemHolder CreateHolder(int index) => new(itemTemplate().RectNode);
}
