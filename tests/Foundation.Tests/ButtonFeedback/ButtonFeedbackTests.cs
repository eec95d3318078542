/*
 * Checks how buttons react to the pointer in scale, particle effects and sound. Each test shows a
 * button on a `ScreenStage`, moves the stage's hand over it and advances the host before looking
 * at the result.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ButtonFeedback;
using Lumeric.Foundation.Tests.ScreenFlow;

namespace Lumeric.Foundation.Tests.ButtonFeedback;

public sealed class ButtonFeedbackTests
{
    /// <summary>
    /// A working button starts at 1.2, shrinks to 0.92 and ends at 1, not at its starting scale; a
    /// disabled one stays at 1.2 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 0.92f, 1)]
    [InlineData(false, 1.2f, 1.2f)]
    public void A_button_that_works_squeezes_and_ends_at_scale_one_even_in_a_stopped_game(
        bool works, float pressed, float released)
    {
        using var stage = new ScreenStage();
        var button = new Button { Interactable = works }.Scaled(1.2f);
        button.Node.Attach(new AnimationButton());
        var point = PointerDriver.PointIn(stage.Show(button), Anchor.Center);
        // Game time stands still, so the animation has to run on unscaled time.
        Time.Scale = 0;

        stage.Hand.Press(point);
        stage.Host.Advance(0.2);
        Assert.Equal(pressed, button.Node.LocalScale.X, 3);

        stage.Hand.Release(point);
        stage.Host.Advance(0.4);
        Assert.Equal(released, button.Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_mech_button_shows_its_hover_and_press_effects_and_sounds()
    {
        using var stage = new ScreenStage();
        var (hover, press) = (Widgets.Box(1, 1).Hidden(), Widgets.Box(1, 1).Hidden());
        var mech = stage.Show(new Button()).Node
            .Attach(new MechButton { hoverParticles = { hover }, pressParticles = { press } });
        mech.SetActiveHover(true);

        stage.Hand.Tap(mech.Btn);
        Assert.Equal((true, true), (hover.IsActive, press.IsActive));
        // The screen corner lies outside the button, so this ends the hover.
        stage.Hand.MoveTo(Vector2.Zero);
        stage.Host.Step(5);

        Assert.False(hover.IsActive);
        // Hovering and pressing together leave just one voice.
        Assert.Equal("btn_team_menu_select", Assert.Single(stage.Host.Audio.Voices).Clip.Name);
    }
}
