/*
 * Gives the screen tests a running foundation with small views and presenters to open. The
 * constructor registers four templates and two scenes, loads First and then subscribes to the
 * screen signals, which land in Signals as text in the order they are fired. Managers are resolved
 * through the host when asked for, and Open pumps the host until the screen is ready. The
 * presenters below count their own bindings and disposals or vary a single setting, so a test can
 * tell from them what the manager did.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.ScreenFlow.Notices;

namespace Lumeric.Foundation.Tests.ScreenFlow;

/// <summary>The foundation in a scene with a root canvas, noting what its screens announce.</summary>
internal sealed class ScreenStage : IDisposable
{
    /// <summary>
    /// Owned by the stage: disposing the stage disposes the rig.
    /// </summary>
    private readonly FoundationRig rig;

    public ScreenStage()
    {
        rig = new FoundationRig(assets =>
        {
            // These keys must match the names in the ScreenInfo and PopupInfo attributes below.
            // Unknown is left out on purpose, so that opening Viewless fails.
            assets.AddTemplate("Home", () => new HomeView());
            assets.AddTemplate("Shop", () => new ShopView());
            assets.AddTemplate("Offer", () => new OfferView());
            assets.AddTemplate("Menu", () => new MenuView());
            assets.AddScene("First", BuildScene);
            assets.AddScene("Second", BuildScene);
        });
        Hand = new PointerDriver(Host);
        // First has to be loaded before a screen is opened, because its root canvas supplies the
        // roots under which views are placed.
        Host.Run(Director.LoadSingleSceneAsync("First"));

        var bus = Host.Resolve<SignalBus>();
        bus.Subscribe<ScreenShowSignal>(signal => Note("show", signal.ScreenPresenter));
        bus.Subscribe<ScreenCloseSignal>(signal => Note("close", signal.ScreenPresenter));
        bus.Subscribe<PopupShowedSignal>(signal => Note("popup", signal.ScreenPresenter));
        bus.Subscribe<PopupHiddenSignal>(signal => Note("hidden", signal.ScreenPresenter));
    }

    public HeadlessHost Host => rig.Host;
    public PointerDriver Hand { get; }
    public List<string> Signals { get; } = [];
    public ScreenManager Screens => Host.Resolve<ScreenManager>();
    public SceneDirector Director => Host.Resolve<SceneDirector>();
    public IScreenPresenter? Current => Screens.CurrentActiveScreen.CurrentValue;

    /// <summary>
    /// Blocks until the opening has finished, and a failed load is thrown here. Call
    /// Screens.OpenScreen directly to look at an opening halfway.
    /// </summary>
    public T Open<T>() where T : IScreenPresenter => Host.Run(Screens.OpenScreen<T>());

    /// <summary>
    /// Puts a widget under the current root without a presenter, then runs one frame so that it is
    /// set up before the test goes on.
    /// </summary>
    public T Show<T>(T widget) where T : IWidget
    {
        widget.RectNode.SetParent(Screens.CurrentRootScreen);
        Host.Step();
        return widget;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Runs for each load of a scene, so even a reload of First gets a new canvas and new roots.
    /// </summary>
    private static BaseSceneInstaller BuildScene(Engine.Scenes.Scene scene)
    {
        var canvas = new RootUICanvas();
        scene.Add(canvas);
        return new BaseSceneInstaller(canvas);
    }

    /// <summary>
    /// Uses the runtime type of the presenter, which gives entries such as "show Home".
    /// </summary>
    private void Note(string what, IScreenPresenter who) => Signals.Add($"{what} {who.GetType().Name}");
}

internal sealed class HomeView : BaseView;

internal sealed class ShopView : BaseView;

internal sealed class OfferView : BaseView;

internal sealed class MenuView : BaseView
{
    /// <summary>
    /// The property initializers run before the constructor body, so both buttons exist when they
    /// are attached.
    /// </summary>
    public MenuView() => this.Holding(ToShop, ToNotice);

    public Button ToShop { get; } = Widgets.Button("Shop").Bottom(300);
    public Button ToNotice { get; } = Widgets.Button("Notice").Bottom(600);
}

[ScreenInfo("Home")]
internal sealed class Home(SignalBus signalBus) : BaseScreenPresenter<HomeView>(signalBus)
{
    public int Bindings { get; private set; }
    public int Disposals { get; private set; }

    /// <summary>
    /// Counts at the moment of the call. The task's own result, the count before the increment, is
    /// not used.
    /// </summary>
    public override Task BindData() => Task.FromResult(Bindings++);

    /// <summary>
    /// Replaces the base disposal with a count, so tests can see how often the manager disposes a
    /// presenter.
    /// </summary>
    public override void Dispose() => Disposals++;
}

/// <summary>A screen whose buttons open a screen and a notice.</summary>
[ScreenInfo("Menu")]
internal sealed class Menu(SignalBus signalBus, IScreenManager screens) : BaseScreenPresenter<MenuView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;

    /// <summary>
    /// The click handlers are attached here because View is not yet available in the constructor.
    /// </summary>
    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.ToShop.Clicked += () => screens.OpenScreen<Shop>().Forget();
        View.ToNotice.Clicked += () => screens
            .OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new() { Type = NotificationType.Close })
            .Forget();
    }
}

[ScreenInfo("Shop")]
internal class Shop(SignalBus signalBus) : BaseScreenPresenter<ShopView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}

/// <summary>
/// Has no ScreenInfo of its own and so opens with the template that Shop names.
/// </summary>
internal sealed class Replacing(SignalBus signalBus) : Shop(signalBus)
{
    public override bool IsClosePrevious => true;
}

/// <summary>
/// Its own attribute takes the place of the one on Shop, while the view type is still inherited.
/// </summary>
[ScreenInfo("Unknown")]
internal sealed class Viewless(SignalBus signalBus) : Shop(signalBus);

[PopupInfo("Offer", isOverlay: true)]
internal sealed class Offer(SignalBus signalBus) : BasePopupPresenter<OfferView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;
}
