using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Screens;

/// <summary>The presenter of one cell in a collection that shows a single category of items.</summary>
public abstract class BaseItemCollectionPresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView, TModel>(gameAssets) where TView : Component, IUIView
{
    protected abstract string CategoryType { get; }
}
