using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Ads;

/// <summary>A button that stays disabled until a rewarded ad is ready. Asking for the ad is up to its screen.</summary>
public class PlovexAdsButton : Button
{
    private PlovexAdServiceWrapper? adServices;
    private CancellationTokenSource? waiting;

    public void OnViewReady(PlovexAdServiceWrapper adService) => adServices = adService;

    public void BindData(string place)
    {
        var ads = adServices ?? throw new InvalidOperationException($"{Node.Path} was bound before {nameof(OnViewReady)}.");
        Interactable = false;
        waiting ??= new CancellationTokenSource();
        EnableWhenReady(ads, place, waiting.Token).Forget();
    }

    /// <summary>Ends every wait, and leaves the button as it is.</summary>
    public void Dispose()
    {
        waiting?.Cancel();
        waiting = null;
    }

    protected override void OnDestroy() => Dispose();

    private async Task EnableWhenReady(PlovexAdServiceWrapper ads, string place, CancellationToken cancellation)
    {
        await Wait.Until(() => ads.IsRewardedAdReady(place), cancellation);
        Interactable = true;
    }
}
