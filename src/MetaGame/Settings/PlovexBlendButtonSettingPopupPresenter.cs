/*
 * Shows the music, sound and vibration settings as switches and changes them on click. BindData
 * copies the current states into the switches, and OnViewReady connects each switch's inner button
 * to the matching method of the settings controller. The class derives from BasePopupPresenter
 * directly, so it does not call PlovexBaseScreenUtils.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Settings;

/// <summary>The settings popup with sliding switches. Its clicks are not reported.</summary>
[PopupInfo(nameof(PlovexBlendButtonSettingPopupView), isCloseWhenTapOutside: false)]
public class PlovexBlendButtonSettingPopupPresenter(SignalBus signalBus, PlovexSettingDataController settings)
    : BasePopupPresenter<PlovexBlendButtonSettingPopupView>(signalBus)
{
    public override Task BindData()
    {
        View.BtnMusic.Init(settings.IsMusicOn);
        View.BtnSound.Init(settings.IsSoundOn);
        View.BtnVibration.Init(settings.IsVibrationOn);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnMusic.Button.Clicked += settings.SetMusicOnOff;
        View.BtnSound.Button.Clicked += settings.SetSoundOnOff;
        View.BtnVibration.Button.Clicked += settings.SetVibrationOnOff;
        View.BtnClose.Clicked += CloseView;
    }
}
