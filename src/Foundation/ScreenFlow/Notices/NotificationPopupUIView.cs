/*
 * Builds the popup's widgets once, with both button groups in the window, and leaves it to the
 * presenter to set the texts and show one group.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.Foundation.ScreenFlow.Notices;

[Template(Key)]
public sealed class NotificationPopupUIView : BaseView
{
    /// <summary>
    /// Names the template here and in the presenter's PopupInfo, so a change reaches both.
    /// </summary>
    public const string Key = "UIPopupNotice";

    public NotificationPopupUIView()
    {
        // Property initialisers have run by now, so the buttons exist.
        NoticeObj = Group(BtnCancel, BtnOkNotice);
        CloseObj = Group(BtnOk);
        var popup = Popup("", 680).WithoutCloseButton().Holding(TxtContent, NoticeObj, CloseObj);
        TxtTitle = popup.Title;
        this.Holding(popup);
    }

    public Label TxtTitle { get; }
    public Label TxtContent { get; } = Paragraph("").Top(280);
    public Button BtnOk { get; } = Button("OK").Bottom(150);
    public Button BtnOkNotice { get; } = Button("OK").Named("Confirm").Sized(370, 164).Bottom(150, 200);
    public Button BtnCancel { get; } = Button("Cancel", Theme.Red).Sized(370, 164).Bottom(150, -200);
    public RectNode NoticeObj { get; }
    public RectNode CloseObj { get; }
}
