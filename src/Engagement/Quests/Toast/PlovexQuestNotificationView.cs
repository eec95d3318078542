/*
 * Shows quest changes as a toast that slides in, holds and slides out. Initialize subscribes to
 * the status signal; each change that passes the filters is shown at once, or queued while a toast
 * is running. When a toast's sequence completes, ShowNext takes the next from the queue, so the
 * chain runs until the queue is empty. Completed quests also get a sound and a second animation
 * inside the same time span.
 */
using Lumeric.Engagement.Quests.Popup;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Sessions;

namespace Lumeric.Engagement.Quests.Toast;

/// <summary>Slides in when a quest appears or is completed, one at a time. Pressing it opens the quest popup.</summary>
public sealed class PlovexQuestNotificationView(
    SignalBus signalBus,
    IScreenManager screenManager,
    IGameAssets gameAssets,
    IAudioService audioService,
    GameFeaturesSetting gameFeaturesSetting,
    PlovexGameSessionDataController gameSessionDataController) : UiComponent, IInitializable
{
    /// <summary>
    /// One toast lasts 1 + 3 + 1 = 5 seconds. The celebration starts after the slide in and takes
    /// 0.5 + 0.75 seconds, ending at 2.25, well before the slide out at 4.
    /// </summary>
    private const float SlideSeconds = 1;
    private const float HoldSeconds = 3;
    private const float FillSeconds = 0.5f;
    private const float PunchSeconds = 0.75f;
    private const float PunchDepth = 1 / 3f;

    private readonly QuestSystemConfig config = gameFeaturesSetting.QuestSystemConfig;
    private readonly QuestToastPanel popup = new();
    private readonly Queue<(QuestRecord Quest, QuestStatus Status)> actionQueue = [];
    /// <summary>
    /// The slide sequence of the latest toast, which decides whether a new one must wait. The
    /// celebration is not kept here.
    /// </summary>
    private Tween? tween;

    public void Initialize()
    {
        signalBus.Subscribe<QuestStatusChangedSignal>(OnQuestStatusChanged);
        popup.btn.Clicked += OpenPopup;
        popup.btnHandle.Clicked += OpenPopup;
    }

    /// <param name="top">From the top of the screen to the toast's centre.</param>
    /// <param name="showsHandle">Leaves the handle in view between slides, so that a missed reward stays in reach.</param>
    public void Place(float top, bool showsHandle = false)
    {
        this.TopLeft(0, top);
        popup.btnHandle.Node.SetActive(showsHandle);
    }

    public void OnQuestStatusChanged(QuestStatusChangedSignal signal)
    {
        // The status is copied now, because the quest may have moved on by the time a queued toast
        // is shown.
        var (quest, status) = (signal.QuestController.Record, signal.QuestController.Status);
        // Changes that come too early in the session are dropped, not queued for later.
        if (gameSessionDataController.OpenTime < config.showNotificationAfterSession) return;
        // The status must match exactly, so a quest that has started but is not shown (1), or is
        // completed but not shown (5), raises no toast.
        if (quest.HasTag(QuestRecord.ChestTag) || status is not (QuestStatus.NotCompleted or QuestStatus.NotCollected)) return;

        if (tween is { IsActive: true }) actionQueue.Enqueue((quest, status));
        else Show(quest, status);
    }

    protected override Node CreateNode() => new RectNode(nameof(PlovexQuestNotificationView)).Sized(0).Left(0).Holding(popup);

    // The tweens end with the panel, which is their target.
    protected override void OnDestroy()
    {
        // The bus would otherwise keep calling a destroyed view.
        signalBus.Unsubscribe<QuestStatusChangedSignal>(OnQuestStatusChanged);
        actionQueue.Clear();
    }

    private void OpenPopup() => screenManager.OpenScreen<PlovexQuestPopupPresenter>().Forget();

    private void Show(QuestRecord quest, QuestStatus status)
    {
        // Throws unless the quest has exactly one reward.
        var reward = quest.Rewards.Single();
        popup.txtName.Text = quest.Name;
        // One panel serves all toasts, so the bar and the completed look left by the last one are
        // reset before the slide.
        popup.slider.Value = 0;
        popup.imgReward.Sprite = gameAssets.ForceLoadAsset<Sprite>(reward.Image);
        popup.txtReward.Text = reward.Value.ToString();
        popup.ShowCompleted(false);
        if (status == QuestStatus.NotCollected) Celebrate();

        // Unscaled time keeps the toast moving when the game's time scale is zero.
        tween = Tween.Sequence()
            .Append(popup.RectNode.TweenAnchoredPosition(QuestToastPanel.StopPosition, SlideSeconds).SetEase(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Append(popup.RectNode.TweenAnchoredPosition(QuestToastPanel.StartPosition, SlideSeconds).SetEase(Ease.InBack))
            .SetUnscaled()
            .OnComplete(ShowNext);
    }

    private void Celebrate()
    {
        // A null or empty key means no sound.
        if (config.questNotificationSoundKey is [_, ..] sound) audioService.PlaySound(sound);

        // Runs beside the slide sequence, so it first waits out the slide in; a longer
        // SlideSeconds delays both alike.
        Tween.Sequence()
            .AppendInterval(SlideSeconds)
            .Append(popup.slider.TweenValue(1, FillSeconds))
            .AppendCallback(() => popup.ShowCompleted(true))
            .Append(popup.btn.Node.TweenPunchScale(new Vector3(PunchDepth), PunchSeconds, vibrato: 0, elasticity: 0))
            .SetUnscaled();
    }

    /// <summary>
    /// With an empty queue nothing starts, and the next signal finds no active tween and shows its
    /// toast directly.
    /// </summary>
    private void ShowNext()
    {
        if (actionQueue.TryDequeue(out var next)) Show(next.Quest, next.Status);
    }
}
