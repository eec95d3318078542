using Lumeric.Services.Ads.MobileAds;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>Every show ends in exactly one close or one failure, and never within the call.</summary>
internal sealed class LocalFullScreenAd(AdFormat format, AdScript script, AdStage stage) : IFullScreenAd
{
    public event Action? Opened;
    public event Action? ImpressionRecorded;
    public event Action<long>? Paid;
    public event Action? Clicked;
    public event Action? RewardEarned;
    public event Action? Closed;
    public event Action<string>? ShowFailed;

    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        var wasReady = CanShow;
        CanShow = false;
        Play(wasReady).Forget();
    }

    public void Destroy() => CanShow = false;

    private async Task Play(bool wasReady)
    {
        await Wait.NextFrame();
        var obstacle = !wasReady ? "No ad is loaded"
            : stage.IsCovered ? "Another ad is showing"
            : script.FailsThisShow() ? "The ad could not be shown"
            : null;
        if (obstacle is not null)
        {
            ShowFailed?.Invoke(obstacle);
            return;
        }

        // However a listener fails, the close has to follow: it is what gives the player their input back.
        var watching = stage.Cover(format, () => Clicked?.Invoke());
        Log.Guard(() => Opened?.Invoke());
        Log.Guard(() => ImpressionRecorded?.Invoke());
        Log.Guard(() => Paid?.Invoke(LocalAdNetwork.PriceOf(format)));
        if (await watching && format == AdFormat.Rewarded) Log.Guard(() => RewardEarned?.Invoke());
        Closed?.Invoke();
    }
}
