/*
 * Builds the settings popup from three switches and the shared window, and exposes the controls
 * for the presenter to wire.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Controls;

namespace Lumeric.MetaGame.Settings;

[Template(nameof(PlovexSettingPopupView))]
public class PlovexSettingPopupView : BaseView
{
    public readonly PlovexOnOffButton SoundButton;
    public readonly PlovexOnOffButton MusicButton;
    public readonly PlovexOnOffButton VibrationButton;
    public readonly Button BtnClose;

    /// <summary>
    /// The out arguments fill the readonly fields, which C# permits only in a constructor.
    /// </summary>
    public PlovexSettingPopupView() => this.Holding(SettingsLook.Build(
        new PlovexOnOffButton().As(out SoundButton),
        new PlovexOnOffButton().As(out MusicButton),
        new PlovexOnOffButton().As(out VibrationButton)).ClosedBy(out BtnClose));
}
