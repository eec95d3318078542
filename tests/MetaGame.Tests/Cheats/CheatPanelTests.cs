/*
 * Opens the cheat panel by gesture and checks what its controls do to currency, levels and the
 * visible screens. Place puts a panel with a chosen gesture into the scene, and OpenPanel adds the
 * three taps that open it. Input then goes through the pointer driver, so a control has to be
 * reachable on screen to react.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Cheats;

public sealed class CheatPanelTests : MetaGameTest
{
    private PointerDriver Pointer => new(Game.Host);

    /// <summary>
    /// Taps 0.3 seconds apart count as quick and taps 0.6 apart do not.
    /// </summary>
    [Theory]
    [InlineData(3, 0.3, true)]
    [InlineData(2, 0.3, false)]
    [InlineData(3, 0.6, false)]
    public void Three_quick_taps_open_the_panel(int taps, double secondsApart, bool opens)
    {
        var panel = Place(KorvaneCheatActiveType.TripleTap);

        TapCorner(taps, secondsApart);

        Assert.Equal(opens, panel.goContainer.IsRunning);
    }

    /// <summary>
    /// Two strokes of two loops make four in all and still fail, because the loops have to come
    /// from a single stroke.
    /// </summary>
    [Theory]
    [InlineData(true, 3.0)]
    [InlineData(false, 2.0, 2.0)] // lifting starts over
    [InlineData(false, 0.5, 0.5, 0.5)]
    public void Three_loops_in_one_stroke_open_the_panel(bool opens, params double[] loopsOfEachStroke)
    {
        var panel = Place(KorvaneCheatActiveType.DrawTripleCircle);

        foreach (var loops in loopsOfEachStroke) Pointer.DrawLoops(loops);

        Assert.Equal(opens, panel.goContainer.IsRunning);
    }

    /// <summary>
    /// The balance starts at 100, so "-30" leaves 70. Text that is no number, empty text and a
    /// number too large for an int leave it untouched.
    /// </summary>
    [Theory]
    [InlineData("Coin", "250", 350)]
    [InlineData("Coin", "-30", 70)]
    [InlineData("ChestRoomKey", "3", 103)]
    [InlineData("Coin", "lots", 100)]
    [InlineData("Coin", "", 100)]
    [InlineData("Coin", "99999999999", 100)]
    public void A_whole_number_is_added_to_the_chosen_currency(string currency, string typed, int balance)
    {
        Game.Inventory.UpdateCurrency(100, currency);
        var panel = OpenPanel();

        Game.Tap("ddCurrency");
        Game.Tap($"Menu/{currency}");
        TypeInto(panel.inputCurrencyValue, typed);
        Game.Tap("Add");

        Assert.Equal(balance, Game.Inventory.GetCurrencyValue(currency));
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("0", null)]
    [InlineData("-3", null)]
    [InlineData("1.5", null)]
    public void Both_level_inputs_jump_only_to_a_number_from_one_up(string typed, int? level)
    {
        var jumps = Game.Record<ChangeLevelCreativeSignal>();
        TypeInto(OpenPanel().inputLevel, typed);
        Game.Tap("Go");

        var small = new CreativeSelectLevelView();
        // The view is inactive once added, so its field is set and its button clicked directly
        // instead of through the pointer.
        Game.Canvas.Node.Add(small);
        Assert.False(small.Node.IsActive);
        small.inputField.Text = typed;
        small.btnSubmit.Click();

        // An accepted number gives one signal from the panel and one from the small view; a
        // refused one gives none.
        Assert.Equal(level is { } number ? [number, number] : [], jumps.Select(jump => jump.Level));
        // Restarting without a quit shows that the level was already saved at the jump; after a
        // refused number it is still 1.
        Game.Restart(quitFirst: false);
        Assert.Equal(level ?? 1, Game.Levels.CurrentLevel);
    }

    [Fact]
    public void The_switch_hides_the_screens_and_the_panel_can_still_bring_them_back()
    {
        Game.Open<PlainScreen>();
        OpenPanel();

        Game.Tap("onOffUI");
        Game.Tap("Close");
        // Nothing is left to tap, so the corner gesture is the only way back and must work while
        // the screens are hidden.
        Assert.Empty(PointerDriver.TappableButtons());

        TapCorner(3, 0.2);
        Game.Tap("onOffUI");
        Game.Tap("Close");
        Assert.True(PointerDriver.CanTap("Shown"));
    }

    /// <summary>
    /// The gesture is set before the panel joins the scene, and one step runs before any input
    /// arrives.
    /// </summary>
    private KorvaneCheatView Place(KorvaneCheatActiveType gesture)
    {
        Game.Get<GameFeaturesSetting>().cheatActiveBy = gesture;
        var panel = new KorvaneCheatView();
        Game.Host.Runtime.Scenes.Active.Add(panel, new Node { Tag = Camera.MainTag }.With(new Camera()));
        Game.Host.Step();
        return panel;
    }

    private KorvaneCheatView OpenPanel()
    {
        var panel = Place(KorvaneCheatActiveType.TripleTap);
        TapCorner(3, 0.2);
        return panel;
    }

    /// <summary>
    /// The wait comes before each tap, so no time passes between the last tap and the caller's
    /// check.
    /// </summary>
    private void TapCorner(int taps, double secondsApart)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            Game.Host.Advance(secondsApart);
            Pointer.TapAt(Vector2.One);
        }
    }

    /// <summary>
    /// The tap gives the field the focus, which decides where the typed text goes.
    /// </summary>
    private void TypeInto(TextField field, string text)
    {
        Pointer.TapAt(PointerDriver.PointIn(field, Anchor.Center));
        Pointer.Type(text);
    }
}
