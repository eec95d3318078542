/*
 * Tests the feedback that buttons receive when their screen opens, and the hooks that run as a
 * screen is shown. Each test builds its own rig, most with a recording IHaptics, then opens
 * screens, taps buttons by name and reads back voices, vibrations and tracked events. BareScreen
 * derives straight from the foundation's presenter, which shows that feedback does not depend on
 * the meta-game's base class. The last test checks that a presenter can be collected once its
 * scene is gone.
 */
using System.Runtime.CompilerServices;
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ButtonFeedback;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Screens;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Settings;
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Tests.Screens;

public sealed class ScreenButtonTests
{
    [Theory]
    [InlineData("Shown", true)]
    [InlineData("Late", false)]
    public void A_click_sounds_and_vibrates_once_and_is_reported_if_its_button_started_active(string name, bool isReported)
    {
        var haptics = new RecordingHaptics();
        using var game = new MetaGameRig(install: builder => builder.RegisterInstance<IHaptics>(haptics));
        SceneDirector.CurrentSceneName = "1.MainScene";
        // A full open and close comes first, so the second opening would reveal feedback that
        // piles up on the same buttons.
        game.Host.Run(game.Open<PlainPopup>().CloseViewAsync());
        // Late was inactive while the popup opened, which leaves it out of click reports though it
        // still sounds and vibrates.
        game.Open<PlainPopup>().View.Node.Find("Late")!.SetActive(true);
        // Recording starts after the openings, so events from those are not in the list.
        var tracked = game.Record<EventTrackedSignal>();

        game.Tap(name);
        game.Host.Step(5);

        Assert.Equal("click_button", Assert.Single(game.Host.Audio.Voices).Clip.Name);
        Assert.Equal([VibrationPresetType.Selection], haptics.Presets);
        Assert.Equal(
            isReported ? [new ButtonClick("1.MainScene/PlainView", name)] : [],
            tracked.Select(signal => signal.TrackedEvent).OfType<ButtonClick>());
    }

    [Theory]
    [InlineData("click_button", true)]
    [InlineData("", false)]
    public void A_screen_of_any_kind_gets_the_configured_feedback(string clickSound, bool squeezes)
    {
        var haptics = new RecordingHaptics();
        using var game = new MetaGameRig(install: builder => builder.RegisterInstance<IHaptics>(haptics));
        // The settings are changed before the screen opens, because its buttons get their feedback
        // during opening.
        var features = game.Get<GameFeaturesSetting>();
        (features.clickButtonSound, features.enableScaleAnimationOnCLicked) = (clickSound, squeezes);

        var view = game.Open<BareScreen>().View;
        game.Tap("Shown");
        game.Host.Step(5);

        Assert.Equal([VibrationPresetType.Selection], haptics.Presets);
        // An empty sound name means silence, while the vibration above comes in both rows.
        Assert.Equal(clickSound == "" ? [] : [clickSound], game.Host.Audio.Voices.Select(voice => voice.Clip.Name));
        // With the squeeze disabled the button has no AnimationButton at all, rather than an idle
        // one.
        Assert.Equal(squeezes, view.Node.Find("Shown")!.GetComponent<AnimationButton>() is not null);
    }

    [Fact]
    public void Nothing_vibrates_while_vibration_is_off()
    {
        var haptics = new RecordingHaptics();
        using var game = new MetaGameRig(install: builder => builder.RegisterInstance<IHaptics>(haptics));
        var vibration = game.Get<IVibrationService>();
        vibration.PlayPresetType(VibrationPresetType.None);
        // Vibration is still on here, so the undefined value 9 is rejected. After the switch below
        // the same call returns without throwing.
        Assert.Throws<ArgumentOutOfRangeException>(() => vibration.PlayPresetType((VibrationPresetType)9));

        game.Get<PlovexSettingDataController>().SetVibrationOnOff();
        vibration.PlayPresetType(VibrationPresetType.Success);
        vibration.PlayPresetType((VibrationPresetType)9);
        vibration.PlayEmphasis(1, 1);
        vibration.PlayConstant(1, 1, 1);

        // Nothing may be recorded from the None preset played earlier, nor from the four calls
        // made while vibration was off.
        Assert.Empty(haptics.Presets);
    }

    [Fact]
    public void A_show_hook_runs_for_its_own_screen_only()
    {
        var hook = new CountingHook();
        using var game = new MetaGameRig(install: builder => builder.RegisterInstance<IPlovexScreenShow>(hook));

        game.Open<PlainScreen>();
        game.Open<PlainPopup>();

        // One run for two openings: PlainScreen has the same view but is not the type the hook
        // names.
        Assert.Equal(1, hook.Runs);
    }

    [Fact]
    public void A_screen_that_was_given_its_feedback_is_not_kept_beyond_its_scene()
    {
        using var game = new MetaGameRig();
        // Only a weak reference is held, since a local variable with the presenter could keep it
        // alive and spoil the check.
        var screen = OpenWeakly();

        // Loading the scene anew drops what belonged to the old one; the second that follows lets
        // pending work finish before collection.
        game.Host.Run(game.Get<SceneDirector>().LoadSingleSceneAsync(MetaGameRig.SceneName));
        game.Host.Advance(1);
        GC.Collect();

        Assert.False(screen.IsAlive);

        // Inlining could leave the presenter in a register or stack slot of the test method, where
        // the collector would still count it as in use.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference OpenWeakly() => new(game.Open<PlainScreen>());
    }

    /// <summary>Not one of the meta-game's screens, whose base adds a click sound of its own.</summary>
    [ScreenInfo(nameof(PlainView))]
    private sealed class BareScreen(SignalBus signalBus) : BaseScreenPresenter<PlainView>(signalBus)
    {
        public override Task BindData() => Task.CompletedTask;
    }

    private sealed class CountingHook : IPlovexScreenShow
    {
        public int Runs { get; private set; }

        /// <summary>
        /// The hook runs for the presenter type returned here.
        /// </summary>
        public Type ScreenPresenter => typeof(PlainPopup);

        public void OnProcessScreenShow() => Runs++;
    }

    private sealed class RecordingHaptics : IHaptics
    {
        public List<VibrationPresetType> Presets { get; } = [];

        public void PlayPreset(VibrationPresetType preset) => Presets.Add(preset);

        /// <summary>
        /// Emphasis and constant vibration have no preset, so None marks that such a call arrived.
        /// </summary>
        public void PlayEmphasis(float amplitude, float frequency) => Presets.Add(VibrationPresetType.None);

        public void PlayConstant(float amplitude, float frequency, float duration) => Presets.Add(VibrationPresetType.None);
    }
}
