using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;

namespace Lumeric.Foundation.ScreenFlow;

public static class ExtensionMethod
{
    /// <summary>
    /// Binds a presenter whose view already lies under the scene's show root. It gets that view once the scene's other services
    /// are initialised, so that they hear of its opening.
    /// </summary>
    public static void InitScreenManually<T>(this ContainerBuilder builder, bool autoBindData = false) where T : IScreenPresenter
    {
        builder.RegisterType<T>().SingleInstance().Eager();
        builder.Register(context => new ManualInit(context.Resolve<SignalBus>(), context.Resolve<T>(), autoBindData))
            .As<IInitializable>()
            .RunLast();
    }

    /// <summary>Binds a model to a view, first creating the presenter if there is none yet.</summary>
    public static void InstantiateUIPresenter<TPresenter, TView, TModel>(
        this Container container, ref TPresenter? presenter, TView view, TModel model)
        where TPresenter : class, IUIItemPresenter<TView, TModel>
    {
        if (presenter is null)
        {
            presenter = container.Instantiate<TPresenter>();
            presenter.SetView(view);
        }

        presenter.BindData(model);
    }

    /// <summary>Creates a presenter with a view of its own under a parent, and binds a model to it.</summary>
    public static async Task<TPresenter> InstantiateUIPresenter<TPresenter, TModel>(
        this Container container, Node parent, TModel model)
        where TPresenter : IUIItemPresenter<TModel>
    {
        var presenter = container.Instantiate<TPresenter>();
        await presenter.SetView(parent);
        presenter.BindData(model);
        return presenter;
    }

    /// <summary>The list receives the presenter only once its view has loaded and is bound.</summary>
    public static async Task Add<TPresenter, TModel>(
        this List<TPresenter> presenters, TPresenter presenter, Node parent, TModel model)
        where TPresenter : IUIItemPresenter<TModel>
    {
        await presenter.SetView(parent);
        presenter.BindData(model);
        presenters.Add(presenter);
    }

    public static void OnRemoveButtonListener(this Component view)
    {
        foreach (var button in view.Node.GetComponentsInChildren<Button>()) button.RemoveAllListeners();
    }

    /// <summary>Whether two boxes overlap or touch.</summary>
    public static bool CheckObjectOnBound(this BaseView _, Bounds bounds, Bounds g) =>
        Vector3.LessThanOrEqualAll(bounds.Min, g.Max) && Vector3.LessThanOrEqualAll(g.Min, bounds.Max);

    public static void FillChildWidthWithParentWidth(this IUIPresenter _, RectNode childRect, RectNode parentRect) =>
        childRect.SizeDelta = childRect.SizeDelta with { X = parentRect.Size.X };

    private sealed class ManualInit(SignalBus signalBus, IScreenPresenter presenter, bool autoBindData) : IInitializable
    {
        public void Initialize()
        {
            presenter.Initialize();
            signalBus.Fire(new ManualInitScreenSignal(presenter, autoBindData));
        }
    }
}
