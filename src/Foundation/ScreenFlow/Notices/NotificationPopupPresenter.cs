/*
 * Turns a button press into a closing and an answer. The OK buttons go through Confirm and the
 * cancelling one through CloseView; both end in CloseThen, which starts the closing and then runs
 * the model's actions without waiting for the outro.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.ScreenFlow.Notices;

/// <summary>A title and a message, with an OK button or with a choice.</summary>
[PopupInfo(NotificationPopupUIView.Key, isCloseWhenTapOutside: false, isOverlay: true)]
public sealed class NotificationPopupPresenter(SignalBus signalBus, ILogService logService, IAudioService audioManager)
    : BasePopupPresenter<NotificationPopupUIView, NotificationPopupModel>(signalBus, logService)
{
    private const string ClickSound = "button_click";

    public override Task BindData(NotificationPopupModel popupModel)
    {
        // Binding also runs on a popup that is already open; without this, a second binding would
        // make one press answer twice.
        RemoveListeners();
        View.BtnOk.Clicked += OkAction;
        View.BtnOkNotice.Clicked += OkNoticeAction;
        View.BtnCancel.Clicked += CloseView;

        View.TxtTitle.Text = popupModel.Title;
        View.TxtContent.Text = popupModel.Content;
        View.NoticeObj.SetActive(popupModel.Type == NotificationType.Option);
        View.CloseObj.SetActive(popupModel.Type == NotificationType.Close);
        return Task.CompletedTask;
    }

    /// <summary>Cancels.</summary>
    public override void CloseView() => CloseThen(Model?.CancelAction);

    public override void Dispose()
    {
        base.Dispose();
        RemoveListeners();
    }

    private void OkAction() => Confirm(Model.OkAction);

    private void OkNoticeAction() => Confirm(Model.OkNoticeAction);

    private void Confirm(Action? answer)
    {
        audioManager.PlaySound(ClickSound);
        CloseThen(answer);
    }

    private void CloseThen(Action? answer)
    {
        audioManager.PlaySound(ClickSound);
        // Calls the base, since this class's own CloseView would come back here without end. The
        // closing starts before the actions run, so one that reopens the popup waits for the
        // outro.
        base.CloseView();
        Model?.CloseAction?.Invoke();
        answer?.Invoke();
    }

    private void RemoveListeners()
    {
        View.BtnOk.Clicked -= OkAction;
        View.BtnOkNotice.Clicked -= OkNoticeAction;
        View.BtnCancel.Clicked -= CloseView;
    }
}
