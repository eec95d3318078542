using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;

namespace Lumeric.MetaGame.Collection;

public sealed class TopButtonItemModel
{
    public int Index { get; init; }

    /// <summary>The index of the current tab.</summary>
    public int SelectedIndex { get; set; }

    public string Title { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Action<TopButtonItemModel>? OnSelected { get; init; }
}

public class TopButtonBarAdapter()
    : BasicListAdapter<TopButtonItemModel, TopButtonBarItemView, TopButtonPresenter>(() => new TopButtonBarItemView());

public class TopButtonPresenter(IGameAssets gameAssets)
    : BaseUIItemPresenter<TopButtonBarItemView, TopButtonItemModel>(gameAssets)
{
    public override void BindData(TopButtonItemModel param)
    {
        View.Named(param.Title);
        View.txtTittle?.Text = param.Title;
        View.imgIcon?.Sprite = param.Icon;
        View.btnChoose.Node.SetActive(param.Index == param.SelectedIndex);
        View.btnNormal.Node.SetActive(param.Index != param.SelectedIndex);
        View.OnButtonClick = () => param.OnSelected?.Invoke(param);
    }
}
