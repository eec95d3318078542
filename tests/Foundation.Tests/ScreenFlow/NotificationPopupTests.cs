/*
 * Opens real screens on a stage and answers them by tapping buttons or pressing the back key, to
 * check which callbacks the notification popup runs and when the back key closes, asks or does
 * nothing.
 */
using Lumeric.Engine.Input;
using Lumeric.Foundation.ScreenFlow.Notices;

namespace Lumeric.Foundation.Tests.ScreenFlow;

public sealed class NotificationPopupTests
{
    /// <summary>
    /// The OK button depends on the type: it runs OkAction in a Close popup and OkNoticeAction in
    /// an Option popup. CloseAction comes before the answer in each case.
    /// </summary>
    [Theory]
    [InlineData(NotificationType.Close, "OK", "close ok")]
    [InlineData(NotificationType.Option, "OK", "close confirm")]
    [InlineData(NotificationType.Option, "Cancel", "close cancel")]
    public void A_button_runs_only_its_own_answer_once_however_often_the_popup_was_opened(
        NotificationType type, string button, string expected)
    {
        using var stage = new ScreenStage();
        List<string> calls = [];
        var model = new NotificationPopupModel
        {
            Type = type,
            OkAction = () => calls.Add("ok"),
            OkNoticeAction = () => calls.Add("confirm"),
            CancelAction = () => calls.Add("cancel"),
            CloseAction = () => calls.Add("close"),
        };
        // The same popup is opened twice, so handlers added at each opening without removal would
        // show as repeated words.
        for (var i = 0; i < 2; i++)
        {
            stage.Host.Run(stage.Screens.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(model));
        }

        stage.Hand.Tap(button);
        stage.Host.Advance(0.5);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Null(stage.Current);
    }

    [Fact]
    public void The_back_key_once_enabled_closes_screens_and_then_asks_to_quit()
    {
        using var stage = new ScreenStage();
        var (home, shop) = (stage.Open<Home>(), stage.Open<Shop>());
        // Before EnableBackToClose the key has no effect, and the shop stays current.
        PressBack();
        Assert.Same(shop, stage.Current);

        stage.Screens.EnableBackToClose(true);
        PressBack();
        Assert.Same(home, stage.Current);

        // Home is the last screen, so the key opens a question instead of closing it, and only its
        // OK requests the quit.
        PressBack();
        stage.Hand.Tap("OK");
        Assert.True(stage.Host.Runtime.IsQuitRequested);

        void PressBack()
        {
            stage.Hand.PressKey(Key.Escape);
            stage.Host.Advance(0.5);
        }
    }
}
