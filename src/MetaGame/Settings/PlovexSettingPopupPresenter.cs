/*
 * Connects the popup's buttons to the settings through one SettingSwitches, which listens once the
 * view is ready and repaints whenever data is bound.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.Settings;

/// <summary>Switches sound, music and vibration. Its clicks are not reported.</summary>
[PopupInfo(nameof(PlovexSettingPopupView))]
public class PlovexSettingPopupPresenter(SignalBus signalBus, PlovexSettingDataController settings)
    : BasePopupPresenter<PlovexSettingPopupView>(signalBus)
{
    /// <summary>
    /// Built on first use, because it needs the view's buttons, and then kept.
    /// </summary>
    private SettingSwitches Switches => field ??= new(settings, View.SoundButton, View.MusicButton, View.VibrationButton);

    public override Task BindData()
    {
        Switches.Refresh();
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        Switches.Listen();
        View.BtnClose.Clicked += CloseView;
    }
}
