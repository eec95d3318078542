/*
 * Builds the popup from three blend switches and a close button, and keeps them in public fields
 * for the presenter. SettingsLook.Build receives the switches in the order sound, music,
 * vibration.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Controls;

namespace Lumeric.MetaGame.Settings;

[Template(nameof(PlovexBlendButtonSettingPopupView))]
public class PlovexBlendButtonSettingPopupView : BaseView
{
    public readonly Button BtnClose;
    public readonly PlovexBlendButton BtnMusic;
    public readonly PlovexBlendButton BtnSound;
    public readonly PlovexBlendButton BtnVibration;

    public PlovexBlendButtonSettingPopupView() => this.Holding(SettingsLook.Build(
        new PlovexBlendButton().As(out BtnSound),
        new PlovexBlendButton().As(out BtnMusic),
        new PlovexBlendButton().As(out BtnVibration)).ClosedBy(out BtnClose));
}
