/*
 * Listens for screens being shown and, on those that may trigger it, refreshes the calendar and
 * queues the popup if a reward can be claimed. Callers can also ask for the popup directly, with
 * force skipping that check. The first run is treated apart: unless the settings allow the popup
 * then, the first unforced request is skipped and later ones are refused for the life of this
 * service.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ActionQueue;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Notifications;
using Lumeric.MetaGame.Sessions;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>Queues the daily-reward popup when a home screen shows. The game has one; scenes must not add theirs.</summary>
public sealed class PlovexDailyRewardService(
    SignalBus signalBus,
    PlovexDailyRewardController dailyRewardController,
    INotificationService notificationServices,
    GameQueueActionContext gameQueueActionContext,
    IDailyRewardSwitch featureConfig,
    PlovexGameSessionDataController sessions,
    DailyRewardConfig config) : IInitializable
{
    private bool canShowReward = true;

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(signal => OnScreenShow(signal).Forget());

    /// <summary>Completes at once: it does not wait for the popup.</summary>
    public Task ShowDailyRewardPopupAsync(bool force = false)
    {
        ShowDailyRewardPopup(null, force);
        return Task.CompletedTask;
    }

    /// <param name="force">Opens the popup also in the first run, and with nothing to claim.</param>
    public void ShowDailyRewardPopup(Action? onClaimReward, bool force = false)
    {
        if (!force && !IsDue(onClaimReward)) return;
        notificationServices.SetupCustomNotification(config.notificationId);
        gameQueueActionContext.AddScreenToQueueAction<PlovexDailyRewardPopupPresenter, PlovexDailyRewardPopupModel>(
            new PlovexDailyRewardPopupModel { OnClaimFinish = onClaimReward });
    }

    public bool IsFirstOpenGame() => sessions.OpenTime == 1;

    /// <summary>
    /// The two home screens are only the default passed to the settings, which give the answer; a
    /// null presenter is refused first.
    /// </summary>
    public bool IsScreenCanShowDailyReward(IScreenPresenter? screenPresenter) =>
        screenPresenter is not null
        && config.IsTriggeredBy(
            screenPresenter, byDefault: screenPresenter is PlovexHomeSimpleScreenPresenter or PlovexHomeTapToPlayScreenPresenter);

    private bool IsDue(Action? onFirstRunSkip)
    {
        if (!canShowReward) return false;
        if (config.showOnFirstOpen || !IsFirstOpenGame()) return dailyRewardController.CanClaimReward;
        // No popup will come to run the callback, so it is run here and the caller can go on.
        onFirstRunSkip?.Invoke();
        canShowReward = false;
        return false;
    }

    private async Task OnScreenShow(ScreenShowSignal signal)
    {
        if (!IsScreenCanShowDailyReward(signal.ScreenPresenter)) return;
        // Awaited first, because the popup check reads CanClaimReward; it runs even when the
        // feature is switched off.
        await dailyRewardController.CheckRewardStatus();
        if (featureConfig.IsDailyRewardEnable) await ShowDailyRewardPopupAsync();
    }
}
