/*
 * Checks a slider, a text field and a dropdown through simulated taps, drags and keys. Each test
 * shows its control, lets the driver act at canvas positions measured from the centre, and then
 * reads the control's state.
 */
using Lumeric.Engine.Input;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    [Theory]
    [InlineData(true, 0, 15)]
    [InlineData(true, 500, 20)]
    [InlineData(false, 0, 10)]
    public void A_slider_follows_the_pointer_within_its_limits(bool isInteractable, float x, float expected)
    {
        var slider = Show(Slider());
        (slider.MinValue, slider.MaxValue, slider.Interactable) = (10, 20, isInteractable);

        Driver.Drag(OnScreen(-200, 0), OnScreen(x, 0));

        Assert.Equal(expected, slider.Value, tolerance: 0.01f);
        // The fill is off in the case that stays at the minimum and on in those that moved.
        Assert.Equal(isInteractable, slider.Fill!.IsActive);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_only_while_it_has_the_keyboard()
    {
        var field = Show(new TextField { MaxLength = 4 });
        Driver.Type("ignored");

        Driver.TapAt(OnScreen(0, 0));
        Driver.PressKey(Key.Backspace);
        Driver.Type("129");
        Driver.PressKey(Key.Left);
        Driver.PressKey(Key.Backspace);
        Driver.Type("5678");
        Driver.TapAt(OnScreen(0, 500));
        // Typing gives 129; Left and Backspace remove the 2; then 5 and 6 fit before the 9 and the
        // limit of 4 drops 7 and 8. The tap outside takes the keyboard away, or this Delete would
        // remove the 9.
        Driver.PressKey(Key.Delete);

        Assert.Equal("1569", field.Text);
    }

    [Fact]
    public void A_dropdown_unfolds_over_its_neighbours_and_folds_on_a_pick_or_a_tap_outside()
    {
        var dropdown = new Dropdown { Options = ["Coin", "Key", "Gem"] };
        // The panel is a later sibling lying below the dropdown, so the menu has to come out above
        // it for the tap on Gem to land.
        Show(Group(dropdown, Panel(800, 400).At(0, -280)));

        Driver.Tap(dropdown);
        Driver.Tap("Menu/Gem");
        Driver.Tap(dropdown);
        Driver.TapAt(OnScreen(400, 800));

        Assert.Equal("Gem", dropdown.SelectedText);
        Assert.False(PointerDriver.CanTap("Menu/Key"));
    }
}
