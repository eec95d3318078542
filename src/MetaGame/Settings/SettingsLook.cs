/*
 * Lays out the settings window as a column of three rows; callers supply the switch widgets and
 * keep the references for wiring them.
 */
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Settings;

/// <summary>The window that both settings popups share.</summary>
internal static class SettingsLook
{
    public static PopupFrame Build(IWidget soundSwitch, IWidget musicSwitch, IWidget vibrationSwitch) =>
        Popup("Settings", 800, Theme.Blue).Holding(Column(
            26,
            Setting("Sound", Icons.Sound, Theme.Orange, soundSwitch),
            Setting("Music", Icons.Music, Theme.Purple, musicSwitch),
            Setting("Vibration", Icons.Vibration, Theme.Red, vibrationSwitch)).At(0, -34));

    /// <summary>
    /// The label fills what the icon and the switch leave free: in a card 780 wide, 780 - 180 - 270
    /// = 330.
    /// </summary>
    private static Card Setting(string name, Sprite icon, Color color, IWidget control) => Card(780, 176).Holding(
        Card(120, 126, color).Left(88, 5).Holding(Picture(icon, 78).At(0, 5)),
        PlainText(name, 58).Aligned(Anchor.Left).Stretch(new Insets(180, 0, 270, 10)),
        control.Right(140, 5));
}
