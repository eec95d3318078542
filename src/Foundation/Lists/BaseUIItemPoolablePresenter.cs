using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.Foundation.Lists;

/// <summary>An item presenter that keeps its view, switched off, while it waits in a pool.</summary>
public abstract class BaseUIItemPoolablePresenter<TView>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets), IPoolable, IDisposable where TView : Component, IUIView
{
    private IMemoryPool? pool;

    public void OnSpawned(IMemoryPool pool)
    {
        this.pool = pool;
        SetActiveView(true);
    }

    public void OnDespawned()
    {
        pool = null;
        SetActiveView(false);
    }

    /// <summary>Goes back to the pool, if it came from one.</summary>
    public virtual void Dispose() => pool?.Despawn(this);
}

public abstract class BaseUIItemPoolablePresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPoolablePresenter<TView>(gameAssets), IUIItemPresenter<TView, TModel> where TView : Component, IUIView
{
    public abstract void BindData(TModel param);
}

public abstract class BaseUIItemPoolablePresenter<TView, TModel1, TModel2>(IGameAssets gameAssets)
    : BaseUIItemPoolablePresenter<TView>(gameAssets) where TView : Component, IUIView
{
    public abstract void BindData(TModel1 param1, TModel2 param2);
}
