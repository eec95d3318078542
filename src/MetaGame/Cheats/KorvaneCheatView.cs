/*
 * Builds a hidden panel, polls a gesture detector in each update to open it, and passes its
 * buttons' clicks to the inventory, a level jump or the root canvas. OnWake wires the buttons and
 * picks the detector, which needs the injected settings and input and so can't be made in the
 * constructor. Opening the panel also refills the currency list.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Input;
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Controls;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Cheats;

/// <summary>
/// The makers' panel, opened by a hidden gesture: it grants currencies, jumps to levels and hides the game's screens. It
/// has a canvas of its own, so that it stays to show them again.
/// </summary>
public class KorvaneCheatView : UiComponent
{
    // Over the game's screens and under the ads.
    private const int SortOrder = 90;
    private const float TapThreshold = 0.5f;

    public readonly PopupFrame goContainer;
    public readonly Button btnClose;
    public readonly PlovexOnOffButton onOffUI;
    public readonly Dropdown ddCurrency;
    public readonly TextField inputCurrencyValue;
    public readonly Button btnAddCurrency;
    public readonly TextField inputLevel;
    public readonly Button btnChangeLevel;

    private ICheatDetector cheatDetector = null!;

    public KorvaneCheatView()
    {
        // The canvas sits on the view's own node, apart from RootUICanvas, which SetOnOffUI
        // disables.
        Node.Attach(new Canvas { SortOrder = SortOrder, IgnoresInputLock = true });
        this.Holding(Popup("Cheats", 1050, Theme.Red).ClosedBy(out btnClose).As(out goContainer).Holding(
            Section("Currency", Icons.Coin, 390).Top(335).Holding(
                new Dropdown().Sized(730, 110).Top(165).As(out ddCurrency),
                new TextField("Amount").Sized(460, 110).BottomLeft(265, 95).As(out inputCurrencyValue),
                Confirm("Add").As(out btnAddCurrency)),
            Section("Level", Icons.Flag, 260).Top(684).Holding(
                new TextField("Number").Sized(460, 110).BottomLeft(265, 95).As(out inputLevel),
                Confirm("Go").As(out btnChangeLevel)),
            Section("Game UI", Icons.Lightbulb, 150, titleTop: 70).Top(913).Holding(
                new PlovexOnOffButton().Right(145, 5).As(out onOffUI))));
    }

    [Inject] private PlovexInventoryDataController Inventory { get; set; } = null!;
    [Inject] private PlovexLevelDataController LevelDataController { get; set; } = null!;
    [Inject] private PlovexCurrencyBlueprint CurrencyBlueprint { get; set; } = null!;
    [Inject] private ICheatSettings Settings { get; set; } = null!;
    [Inject] private IScreenManager ScreenManager { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private InputQueue Input { get; set; } = null!;
    [Inject] private Stage Stage { get; set; } = null!;

    /// <summary>
    /// Does nothing while there is no root canvas. Only the canvas's Enabled flag changes, so the
    /// screens stay open behind it.
    /// </summary>
    protected virtual void SetOnOffUI(bool isOn) => ScreenManager.RootUICanvas?.Canvas.Enabled = isOn;

    protected override void OnWake()
    {
        onOffUI.Button.Clicked += OnOnOffUIClick;
        btnAddCurrency.Clicked += OnAddCurrencyClick;
        btnChangeLevel.Clicked += OnChangeLevelClick;
        btnClose.Clicked += OnCloseView;
        // The setting is read once, so a later change has no effect on this panel. A value other
        // than TripleTap selects the circle gesture.
        cheatDetector = Settings.CheatActiveBy == KorvaneCheatActiveType.TripleTap
            ? new TripleTapCheatDetector(Input, TapThreshold)
            : new CircleDrawCheatDetector(Input, Stage);
        onOffUI.SetOnOff(true);
        // Only the frame is hidden, not the view's node, so that OnUpdate keeps running and can
        // see the gesture that opens it.
        goContainer.Hidden();
    }

    /// <summary>
    /// The detector is asked before the panel's state is looked at, so it is fed in each update,
    /// even while the panel is open. Swapping the two tests would make it miss presses and keep a
    /// stale count.
    /// </summary>
    protected override void OnUpdate()
    {
        // Quick taps on the open panel make the gesture too, and must not reset the chosen currency.
        if (!cheatDetector.Check() || goContainer.Node.IsActive) return;

        goContainer.Node.SetActive(true);
        // Runs at each opening, so the choice goes back to the first currency, while the text
        // fields are left as they were.
        SetupDropdown();
    }

    /// <summary>Offers every currency of the table, in its order, and selects the first.</summary>
    public void SetupDropdown() => ddCurrency.Options = [.. CurrencyBlueprint.Keys];

    private static Card Section(string title, Sprite icon, float height, float titleTop = 58) => Card(800, height).Holding(
        Picture(icon, 68).TopLeft(70, titleTop),
        PlainText(title).Aligned(Anchor.Left).Sized(360, 64).TopLeft(300, titleTop));

    private static Button Confirm(string text) => Button(text).Sized(300, 138).Scaled(0.8f).BottomRight(157, 93);

    private void OnOnOffUIClick()
    {
        // The switch is flipped first, and its new state is then applied to the canvas, which
        // keeps the two in step.
        onOffUI.SetOnOff(!onOffUI.IsOn);
        SetOnOffUI(onOffUI.IsOn);
    }

    private void OnAddCurrencyClick()
    {
        // Text that is empty, not a whole number or beyond the range of int, such as 3000000000,
        // is ignored without a message. A negative number parses and is passed on.
        if (!int.TryParse(inputCurrencyValue.Text, out var amount)) return;

        // The task is not awaited, so the click returns without waiting for the grant to finish.
        Inventory.AddCurrency(amount, ddCurrency.SelectedText).Forget();
    }

    /// <summary>
    /// The jump is built here from the panel's own dependencies, and gets the text as typed, with
    /// no check on this side.
    /// </summary>
    private void OnChangeLevelClick() => new LevelJump(LevelDataController, SignalBus).To(inputLevel.Text);

    private void OnCloseView() => goContainer.Hidden();
}
