using Lumeric.Engine.Assets;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.Lists;

/// <summary>The rules of one item of a list. An adapter hands it a cell; on its own it can load a view for itself.</summary>
public abstract class BaseUIItemPresenter<TView>(IGameAssets gameAssets) : IUIItemPresenter where TView : Component, IUIView
{
    private TView? view;

    public TView View => view ?? throw new InvalidOperationException($"{GetType().Name} has no view yet.");

    protected IGameAssets GameAssets => gameAssets;
    protected virtual string TemplatePath => typeof(TView).Name;

    public virtual async Task SetView(Node parent)
    {
        if (view is null) SetView(await LoadTemplate(), parent);
    }

    public async Task SetView(Vector3 position)
    {
        if (view is not null) return;

        SetView(await LoadTemplate(), null);
        View.Node.Position = position;
    }

    public void SetView(Template template, Node? parent)
    {
        if (view is null) SetView(template.Instantiate(parent).RequireComponent<TView>());
    }

    public virtual void SetView(TView viewInstance) => view = viewInstance;

    void IUIPresenter.SetView(IUIView viewInstance) => view = (TView)viewInstance;

    public virtual void SetActiveView(bool value) => view?.Node.SetActive(value);

    private Task<Template> LoadTemplate() => gameAssets.LoadAssetAsync<Template>(TemplatePath).Task;
}

/// <summary>In an adapter, each rebinding is <c>SetView</c>, <see cref="Dispose"/>, <see cref="BindData"/>.</summary>
public abstract class BaseUIItemPresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets), IUIItemPresenter<TView, TModel>, IDisposable where TView : Component, IUIView
{
    /// <summary>Runs once for each cell, ever, on the presenter that had it first.</summary>
    public virtual void OnViewReady()
    {
    }

    public abstract void BindData(TModel param);

    public virtual void Dispose()
    {
    }
}

public abstract class BaseUIItemPresenter<TView, TModel1, TModel2>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets) where TView : Component, IUIView
{
    public abstract void BindData(TModel1 param1, TModel2 param2);
}
