/*
 * Tests what a button click sets off besides its own action: a sound, a vibration and an analytics
 * event. A recording IHaptics registered in the rig stands in for the device, so vibrations can be
 * read back as a list. Another test registers a show hook and counts how often opening screens
 * runs it.
 */
using Autofac;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Analytics.Fremlo;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Screens;
using Lumeric.MetaGame.Settings;
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Tests.Screens;

public sealed class ButtonFeedbackTests
{
    [Theory]
    [InlineData("Shown", true)]
    [InlineData("Late", false)]
    public void A_click_sounds_and_vibrates_once_and_is_reported_if_its_button_started_active(string name, bool isReported)
    {
        var haptics = new RecordingHaptics();
        using var rig = new MetaGameRig(install: builder => builder.RegisterInstance<IHaptics>(haptics));
        // The scene name becomes the first part of the path in the reported click.
        SceneDirector.CurrentSceneName = "1.MainScene";
        // The popup is opened, closed and opened again, so feedback attached twice would show up
        // as a second sound or vibration.
        rig.Host.Run(rig.Open<PlainPopup>().CloseViewAsync());
        // Late starts hidden and is switched on only after the popup has opened: it gets sound and
        // vibration, but no report.
        rig.Open<PlainPopup>().View.Node.Find("Late")!.SetActive(true);
        var tracked = rig.Record<EventTrackedSignal>();

        rig.Tap(name);
        rig.Host.Step(5);

        Assert.Equal("click_button", Assert.Single(rig.Host.Audio.Voices).Clip.Name);
        Assert.Equal([VibrationPresetType.Selection], haptics.Presets);
        Assert.Equal(
            isReported ? [new ButtonClick("1.MainScene/PlainView", name)] : [],
            tracked.Select(signal => signal.TrackedEvent).OfType<ButtonClick>());
    }

    [Fact]
    public void Nothing_vibrates_while_vibration_is_off()
    {
        var haptics = new RecordingHaptics();
        using var rig = new MetaGameRig(install: builder => builder.RegisterInstance<IHaptics>(haptics));
        var vibration = rig.Get<IVibrationService>();
        vibration.PlayPresetType(VibrationPresetType.None);
        // An undefined preset throws while vibration is on; the same value passes quietly below
        // once it is off.
        Assert.Throws<ArgumentOutOfRangeException>(() => vibration.PlayPresetType((VibrationPresetType)9));

        rig.Get<PlovexSettingDataController>().SetVibrationOnOff();
        vibration.PlayPresetType(VibrationPresetType.Success);
        vibration.PlayPresetType((VibrationPresetType)9);
        vibration.PlayEmphasis(1, 1);
        vibration.PlayConstant(1, 1, 1);

        // The None preset played before switching off must not have reached the device either.
        Assert.Empty(haptics.Presets);
    }

    [Fact]
    public void A_show_hook_runs_for_its_own_screen_only()
    {
        var hook = new CountingHook();
        using var rig = new MetaGameRig(install: builder => builder.RegisterInstance<IPlovexScreenShow>(hook));

        rig.Open<PlainScreen>();
        rig.Open<PlainPopup>();

        // Both screens share one view type, so the hook is matched by presenter.
        Assert.Equal(1, hook.Runs);
    }

    private sealed class CountingHook : IPlovexScreenShow
    {
        public int Runs { get; private set; }

        public Type ScreenPresenter => typeof(PlainPopup);

        public void OnProcessScreenShow() => Runs++;
    }

    private sealed class RecordingHaptics : IHaptics
    {
        public List<VibrationPresetType> Presets { get; } = [];

        public void PlayPreset(VibrationPresetType preset) => Presets.Add(preset);

        /// <summary>
        /// Logged as None so that a call of this kind also makes the list non-empty.
        /// </summary>
        public void PlayEmphasis(float amplitude, float frequency) => Presets.Add(VibrationPresetType.None);

        public void PlayConstant(float amplitude, float frequency, float duration) => Presets.Add(VibrationPresetType.None);
    }
}
