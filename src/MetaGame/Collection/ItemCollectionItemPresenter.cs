using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;

namespace Lumeric.MetaGame.Collection;

public class ItemCollectionGridAdapter(int columns)
    : BasicGridAdapter<ItemCollectionItemModel, ItemCollectionItemView, ItemCollectionItemPresenter>(
        columns, () => new ItemCollectionItemView());

public class ItemCollectionItemPresenter(IGameAssets gameAssets, PlovexCollectionItemViewHelper viewHelper)
    : BaseUIItemPresenter<ItemCollectionItemView, ItemCollectionItemModel>(gameAssets)
{
    public override void BindData(ItemCollectionItemModel param) => viewHelper.BindDataItem(param, View).Forget();

    public override void Dispose()
    {
        viewHelper.DisposeItem(View);
        base.Dispose();
    }
}
