using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.ScreenFlow;

/// <summary>A screen that is opened with a model, and binds it again at every reopening.</summary>
public abstract class BaseScreenPresenter<TView, TModel>(SignalBus signalBus, ILogService logger)
    : BaseScreenPresenter<TView>(signalBus), IScreenPresenter<TModel> where TView : class, IScreenView
{
    private readonly ModelSlot<TModel> slot = new(logger);

    protected ILogService Logger => slot.Logger;
    protected TModel Model => slot.Model;

    public virtual Task OpenView(TModel? model) => slot.Open(this, model);

    public override async Task OpenViewAsync()
    {
        if (await IsWantedAfterClosing()) await slot.BindThenOpen(this, BindData, base.OpenViewAsync);
    }

    public sealed override Task BindData() => Task.CompletedTask;

    public abstract Task BindData(TModel screenModel);
}

/// <summary>A popup that is opened with a model, and binds it again at every reopening.</summary>
public abstract class BasePopupPresenter<TView, TModel>(SignalBus signalBus, ILogService logService)
    : BasePopupPresenter<TView>(signalBus), IScreenPresenter<TModel> where TView : class, IScreenView
{
    private readonly ModelSlot<TModel> slot = new(logService);

    protected ILogService Logger => slot.Logger;
    protected TModel Model => slot.Model;

    public virtual Task OpenView(TModel? model) => slot.Open(this, model);

    public override async Task OpenViewAsync()
    {
        if (await IsWantedAfterClosing()) await slot.BindThenOpen(this, BindData, base.OpenViewAsync);
    }

    public sealed override Task BindData() => Task.CompletedTask;

    public abstract Task BindData(TModel popupModel);
}

/// <summary>The model of a presenter, and the rules that screens and popups share about it.</summary>
internal sealed class ModelSlot<TModel>(ILogService logger)
{
    private TModel? model;

    public ILogService Logger => logger;

    /// <summary>Null only in a presenter that was opened without ever having had one.</summary>
    public TModel Model => model!;

    public Task Open(IScreenPresenter owner, TModel? newModel)
    {
        model = newModel ?? model;
        return owner.OpenViewAsync();
    }

    public async Task BindThenOpen(IScreenPresenter owner, Func<TModel, Task> bind, Func<Task> open)
    {
        if (model is null) logger.Warning($"{owner.GetType().Name} don't have Model!!!");
        else await bind(model);
        await open();
    }
}
