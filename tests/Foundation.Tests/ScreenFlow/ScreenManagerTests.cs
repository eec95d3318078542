/*
 * Checks how screens and popups are opened, hidden, closed and dropped with their scene. A test
 * builds its own ScreenStage, which loads the scene First and logs signals, then asks the manager
 * or the director for something and lets the headless host run frames. Host.Run drives one task to
 * its end, while Advance and Step give time to work that outlasts that task, so the asserts on
 * input and status depend on which of them came before. Results are compared as tuples of status,
 * canvas alpha, counters kept by the test presenters and the ordered signal log.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.ScreenFlow.Notices;
using Lumeric.Tests.Shared;

namespace Lumeric.Foundation.Tests.ScreenFlow;

public sealed class ScreenManagerTests
{
    [Fact]
    public void A_screen_hides_the_one_beneath_which_comes_back_freshly_bound()
    {
        using var stage = new ScreenStage();
        var home = stage.Open<Home>();
        var shop = stage.Open<Shop>();
        // Covering Home disposes its presenter once but keeps it: it is hidden at alpha 0, not
        // closed, so the same object can return.
        Assert.Equal((ScreenStatus.Hide, 0, 1), (home.ScreenStatus, AlphaOf(home), home.Disposals));

        stage.Host.Run(stage.Screens.CloseCurrentScreen());
        // The close task ends before the transition does. Input is still off here and comes back
        // during the half second below.
        Assert.False(EventSystem.Current.Enabled);
        stage.Host.Advance(0.5);

        // Home is shown again before Shop reports its close, so a listener sees the new front
        // screen first.
        Assert.Equal(["show Home", "show Shop", "show Home", "close Shop"], stage.Signals);
        // The second binding comes from the return: one for the opening, one for coming back. The
        // id joins the scene name and the view type.
        Assert.Equal((home, 2, 1, "First/HomeView"), (stage.Current, home.Bindings, AlphaOf(home), home.ScreenId));
        // A closed view is parked under the hidden root instead of being destroyed.
        Assert.Same(stage.Screens.CurrentHiddenRoot, shop.GetViewParent());
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void Taps_open_a_notice_and_a_screen_over_a_screen_and_close_them_with_the_signals_in_order()
    {
        using var stage = new ScreenStage();
        var menu = stage.Open<Menu>();
        // With this switched on, the Escape key further down closes the current screen, here Shop.
        stage.Screens.EnableBackToClose(true);

        stage.Hand.Tap("Notice");
        stage.Hand.Tap("OK");
        stage.Hand.Tap("Shop");
        stage.Host.Advance(0.5);
        stage.Hand.PressKey(Key.Escape);
        stage.Host.Advance(0.5);

        const string Notice = nameof(NotificationPopupPresenter);
        // Menu is announced again after Shop closes but not after the notice does, because a popup
        // does not hide the screen beneath it.
        Assert.Equal(
            ["show Menu", $"show {Notice}", $"popup {Notice}", $"hidden {Notice}", $"close {Notice}", "show Shop", "show Menu",
                "close Shop"],
            stage.Signals);
        Assert.Equal((menu, 1), (stage.Current, AlphaOf(menu)));
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void A_worker_may_not_open_or_close_screens()
    {
        using var stage = new ScreenStage();
        var screens = stage.Screens;

        // The calls run on another thread and their exceptions are collected in call order. The
        // first word of each message names the refused method, which is what the assert compares.
        var thrown = OtherThread.Throws(() => screens.OpenScreen<Shop>(), () => screens.CloseCurrentScreen());

        Assert.Equal(
            ["ScreenManager.OpenScreen", "ScreenManager.CloseCurrentScreen"],
            thrown.Select(exception => Assert.IsType<WrongThreadException>(exception).Message.Split(' ')[0]));
        Assert.Null(stage.Current);
    }

    [Fact]
    public void A_popup_leaves_the_screen_beneath_as_it_is()
    {
        using var stage = new ScreenStage();
        var home = stage.Open<Home>();
        var offer = stage.Open<Offer>();
        // Offer is declared as an overlay, so its view hangs under the overlay root while Home
        // stays Opened.
        Assert.Equal((ScreenStatus.Opened, stage.Screens.CurrentOverlayRoot), (home.ScreenStatus, offer.GetViewParent()));

        stage.Host.Run(offer.CloseViewAsync());

        Assert.Equal(["show Home", "show Offer", "popup Offer", "hidden Offer", "close Offer"], stage.Signals);
        // One binding and no disposal show that Home was neither hidden nor bound again when the
        // popup went.
        Assert.Equal((home, 1, 0), (stage.Current, home.Bindings, home.Disposals));
    }

    [Fact]
    public void A_screen_can_ask_for_the_one_before_to_be_closed()
    {
        using var stage = new ScreenStage();
        var home = stage.Open<Home>();
        // Replacing overrides IsClosePrevious to true, so Home ends as Closed where an ordinary
        // screen would have left it at Hide.
        var replacing = stage.Open<Replacing>();
        stage.Host.Advance(0.5);

        Assert.Equal((ScreenStatus.Closed, replacing), (home.ScreenStatus, stage.Current));
    }

    [Fact]
    public void Requests_during_a_load_share_one_presenter_and_one_opening()
    {
        using var stage = new ScreenStage();

        // Both requests are made before the host runs a frame, so the second arrives while the
        // first is still loading. They must yield the same presenter, one view under the root and
        // a single show signal.
        var both = stage.Host.Run(Task.WhenAll(stage.Screens.OpenScreen<Home>(), stage.Screens.OpenScreen<Home>()));

        Assert.Same(both[0], both[1]);
        Assert.Single(stage.Screens.CurrentRootScreen!.Children);
        Assert.Equal(["show Home"], stage.Signals);
    }

    [Fact]
    public void No_tap_gets_through_while_a_screen_loads_and_a_failed_load_gives_the_input_back()
    {
        using var stage = new ScreenStage();

        // The input is switched off within the call itself, before a frame has run, which leaves
        // no gap for a second tap.
        var opening = stage.Screens.OpenScreen<Shop>();
        Assert.False(EventSystem.Current.Enabled);
        stage.Host.Run(opening);
        // Viewless asks for the template Unknown, which the stage does not register, so its load
        // fails. The input lock taken for it must still be released.
        Assert.ThrowsAny<Exception>(() => stage.Open<Viewless>());

        stage.Host.TakeErrors();
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void A_screen_left_open_under_a_popup_and_another_screen_can_come_to_the_front_again()
    {
        using var stage = new ScreenStage();
        var home = stage.Open<Home>();
        // The popup leaves Home open, and Shop then covers them both. Asking for Home again must
        // bring the open presenter forward and hide Shop, which the alphas of 1 and 0 show.
        stage.Open<Offer>();
        var shop = stage.Open<Shop>();

        stage.Open<Home>();

        Assert.Equal((home, 1, 0), (stage.Current, AlphaOf(home), AlphaOf(shop)));
    }

    [Fact]
    public void A_failed_creation_is_tried_again()
    {
        using var stage = new ScreenStage();
        // Throws demands exactly this exception type and passes through Open, so the load failure
        // reaches the caller unwrapped.
        Assert.Throws<KeyNotFoundException>(stage.Open<Viewless>);

        // Viewless inherits its view type from Shop, so the late template has to make a ShopView.
        // The asset is then released by its key, so that the retry does not meet the failed load.
        stage.Host.Runtime.Assets.AddTemplate("Unknown", () => new ShopView());
        stage.Host.Resolve<IGameAssets>().ReleaseAsset("Unknown");

        Assert.Equal(ScreenStatus.Opened, stage.Open<Viewless>().ScreenStatus);
    }

    [Fact]
    public void Overlapping_closings_leave_both_able_to_open_again()
    {
        using var stage = new ScreenStage();
        var (home, offer) = (stage.Open<Home>(), stage.Open<Offer>());

        // CloseView is not awaited. After two frames the popup is still on its way out when Home
        // starts to close, so the two closings overlap.
        offer.CloseView();
        stage.Host.Step(2);
        home.CloseView();
        stage.Host.Advance(1);
        Assert.Equal((null, ScreenStatus.Closed), (stage.Current, home.ScreenStatus));

        // An alpha of 1 and enabled input show that neither closing left a half-finished fade or
        // an input lock behind.
        Assert.Equal(1, AlphaOf(stage.Open<Home>()));
        Assert.True(EventSystem.Current.Enabled);
    }

    [Fact]
    public void A_destroyed_popup_is_neither_hidden_nor_closed_and_frees_the_input()
    {
        using var stage = new ScreenStage();
        // The opening is left unawaited so that the test can step in halfway: Offer is already
        // current, but the input is still locked for it.
        stage.Screens.OpenScreen<Offer>().Forget();
        stage.Host.RunUntil(() => stage.Current is not null);
        stage.Host.Step();
        Assert.False(EventSystem.Current.Enabled);
        var offer = stage.Current!;

        offer.DestroyView();
        stage.Host.Step();
        Assert.True(EventSystem.Current.Enabled);
        stage.Open<Home>();
        // Closing after destruction must do nothing. The log below holds no hidden or close entry
        // for Offer, and its status stays Destroyed.
        offer.CloseView();

        Assert.Equal(["show Offer", "popup Offer", "show Home"], stage.Signals);
        Assert.Equal(ScreenStatus.Destroyed, offer.ScreenStatus);
    }

    /// <summary>
    /// Second is a change to another scene and First a reload of the same one. Both must drop the
    /// screens, so a matching scene name is no reason to keep them.
    /// </summary>
    [Theory]
    [InlineData("Second")]
    [InlineData("First")]
    public void A_scene_change_forgets_every_screen_even_one_that_is_still_loading(string next)
    {
        using var stage = new ScreenStage();
        var home = stage.Open<Home>();
        var loading = stage.Screens.OpenScreen<Shop>();

        var scene = stage.Host.Run(stage.Director.LoadSingleSceneAsync(next));
        // Extra frames give the cancelled Shop load a chance to turn up in the new scene, which
        // would make Current non-null.
        stage.Host.Step(3);

        Assert.Equal((true, null, 1), (loading.IsCanceled, stage.Current, home.Disposals));
        Assert.True(scene.IsLoaded && home.CurrentTransform.IsDestroyed);
        Assert.NotSame(home, stage.Open<Home>());
        // Tuple parts are evaluated from left to right, so Shop is already open when Current is
        // read. Its id carries the name of the new scene, for example Second/ShopView.
        Assert.Equal((scene, $"{next}/ShopView"), (stage.Open<Shop>().CurrentTransform.Scene, stage.Current?.ScreenId));
    }

    [Fact]
    public void A_screen_asked_for_while_its_scene_is_being_left_does_not_reach_the_next()
    {
        using var stage = new ScreenStage();
        // The load has begun but not finished when Shop is requested. That request belongs to the
        // scene being left, so its task ends cancelled instead of opening Shop in Second.
        var leaving = stage.Director.LoadSingleSceneAsync("Second");
        var late = stage.Screens.OpenScreen<Shop>();
        stage.Host.Run(leaving);
        stage.Host.Advance(1);

        Assert.Equal((true, null), (late.IsCanceled, stage.Current));
        Assert.Equal(1, AlphaOf(stage.Open<Shop>()));
    }

    [Fact]
    public void A_scene_load_is_announced_before_it_begins_and_after_the_old_assets_have_gone()
    {
        using var stage = new ScreenStage();
        stage.Open<Home>();
        // This handle serves as a probe: it is valid while the assets of the old scene are held
        // and turns invalid once they are released.
        var template = stage.Host.Resolve<IGameAssets>().LoadAssetAsync<Template>("Home");
        List<(string Scene, bool HoldsOldAssets)> seen = [];
        // Runs while a signal is being fired, so it records the active scene and the state of the
        // handle at that very moment. The start signal sees First with a valid handle, the finish
        // signal Second with an invalid one.
        void Note() => seen.Add((stage.Host.Runtime.Scenes.Active.Name, template.IsValid));
        stage.Host.Resolve<SignalBus>().Subscribe<StartLoadingNewSceneSignal>(Note);
        stage.Host.Resolve<SignalBus>().Subscribe<FinishLoadingNewSceneSignal>(Note);

        stage.Host.Run(stage.Director.LoadSingleSceneAsync("Second"));

        Assert.Equal([("First", true), ("Second", false)], seen);
    }

    [Theory]
    [InlineData("Home", true)]
    [InlineData("Misnamed", false)]
    public void A_view_that_lies_in_the_scene_is_handed_to_its_presenter_by_name(string viewName, bool isFound)
    {
        using var stage = new ScreenStage();
        // The view is placed in the scene by hand. The presenter finds it by comparing its name
        // with the Home in its ScreenInfo, so Misnamed is not found.
        var view = stage.Show(new HomeView().Named(viewName));
        var bus = stage.Host.Resolve<SignalBus>();
        var home = new Home(bus);

        bus.Fire(new ManualInitScreenSignal(home, IncludingBindData: true));

        Assert.Same(home, stage.Host.Run(stage.Screens.GetScreen<Home>()));
        // Handing over a view registers and binds the presenter but does not open it, so Current
        // stays null even when the view was found.
        Assert.Equal((isFound ? 1 : 0, null), (home.Bindings, stage.Current));
        if (isFound) Assert.Same(view, home.View);
        else Assert.Equal(["The Home object may be not instantiated in the RootUICanvas!!!"], stage.Host.TakeErrors());
    }

    [Fact]
    public void Several_scenes_load_together_with_the_named_one_active()
    {
        using var stage = new ScreenStage();
        // A scene may come without an installer, hence the null.
        stage.Host.Runtime.Assets.AddScene("Extra", _ => null);

        // The first argument names the scene to make active, and the others are the scenes to
        // load. Once Extra is unloaded Second is left alone, which shows that First was replaced.
        stage.Host.Run(stage.Director.LoadMultipleSceneAsync("Extra", "Second", "Extra"));
        Assert.Equal("Extra", stage.Host.Runtime.Scenes.Active.Name);
        stage.Host.Run(stage.Director.UnloadSceneAsync("Extra"));

        Assert.Equal("Second", Assert.Single(stage.Host.Runtime.Scenes.Loaded).Name);
    }

    /// <summary>
    /// Reads visibility from the view's canvas group: 1 for a screen in front, 0 for a hidden one.
    /// </summary>
    private static float AlphaOf(IScreenPresenter presenter) => presenter.CurrentTransform.RequireComponent<CanvasGroup>().Alpha;
}
