using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Scrolling;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.Lists;

public abstract class MultipleTemplatesModel
{
    public abstract string TemplateName { get; }
    public abstract Type PresenterType { get; }
}

/// <summary>The cell templates of a mixed list by name; of two with the same name the later one counts.</summary>
public sealed class MultipleTemplatesParams
{
    /// <param name="defaultItemSize">The height of every item; without one, each is as high as its template.</param>
    public MultipleTemplatesParams(IEnumerable<Template> itemTemplates, float? defaultItemSize = null)
    {
        foreach (var template in itemTemplates)
        {
            ItemTemplates[template.Name] = template;
            ItemSizes[template.Name] = defaultItemSize ?? ((RectNode)template.Build()).Size.Y;
        }
    }

    public Dictionary<string, Template> ItemTemplates { get; } = [];
    public Dictionary<string, float> ItemSizes { get; } = [];
}

/// <summary>A list whose models name their cell and their presenter. Models of one presenter class share cells.</summary>
public class MultipleTemplatesListAdapter<TModel, TView, TPresenter>(MultipleTemplatesParams parameters)
    : ItemAdapter<TModel, TView, TPresenter>
    where TModel : MultipleTemplatesModel where TView : Component, IUIView where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    protected override ItemHolder CreateHolder(int index) =>
        new TypedHolder((RectNode)parameters.ItemTemplates[Models[index].TemplateName].Build(), Models[index].PresenterType);

    protected override bool IsRecyclable(ItemHolder holder, int index) =>
        ((TypedHolder)holder).PresenterType == Models[index].PresenterType;

    protected override Type PresenterTypeOf(TModel model) => model.PresenterType;

    protected override void OnModelsReset()
    {
        for (var i = 0; i < Models.Count; i++) SetItemSize(i, parameters.ItemSizes[Models[i].TemplateName]);
    }

    private sealed class TypedHolder(RectNode root, Type presenterType) : ItemHolder(root)
    {
        public Type PresenterType => presenterType;
    }
}
