/*
 * Plays the part of an SDK banner: Load asks the script for an answer, OnFill creates the card on
 * the first fill, and Refresh brings the card in line with the flags. Loading and showing are
 * independent, so an impression or expansion that falls due while the banner is hidden waits for
 * Show. A new view isn't hidden, so it appears on its first fill unless Hide was called before.
 */
using Lumeric.Engine.UI;
using Lumeric.Services.Ads.MobileAds;

namespace Lumeric.Services.Ads.StandIn;

/// <summary>
/// A banner or medium rectangle. A tap opens the ad's full-screen card; a collapsible one starts out opened up.
/// </summary>
internal sealed class LocalBannerView(string unitId, BannerSize size, AdPosition position, AdScript script, AdStage stage)
    : IBannerView
{
    private BannerCard? card;
    private bool isHidden;
    private bool isDestroyed;
    private bool isImpressionDue;
    private bool isExpansionDue;
    private string? collapsibleRequestId;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action? Clicked;
    public event Action<long>? Paid;

    public void Load(IReadOnlyDictionary<string, string>? extras = null)
    {
        var requestId = extras?.GetValueOrDefault(AdMobAdService.CollapsibleRequestIdExtra);
        var format = requestId is not null ? AdFormat.CollapsibleBanner
            : size == BannerSize.MediumRectangle ? AdFormat.MediumRectangle
            : AdFormat.Banner;
        var request = new AdRequest(format, unitId) { Size = size, Position = position, Extras = extras };
        script.Answer(request, () => OnFill(requestId), OnNoFill).Forget();
    }

    public void SetPosition(AdPosition newPosition)
    {
        position = newPosition;
        card?.Place(position);
    }

    public void Show()
    {
        isHidden = false;
        Refresh();
    }

    public void Hide()
    {
        isHidden = true;
        // Collapsing an open banner raises FullScreenContentClosed, so a listener that heard it
        // open also hears it close when it is hidden or destroyed.
        Collapse();
        Refresh();
    }

    public void Destroy()
    {
        Hide();
        isDestroyed = true;
        card?.Node.Destroy();
        card = null;
    }

    private void OnFill(string? requestId)
    {
        // An answer can arrive after Destroy, and without this check it would create a card that
        // nothing removes.
        if (isDestroyed) return;

        card ??= CreateCard();
        isImpressionDue = true;
        // A new request id opens the banner, a repeated one doesn't: the first fill with id "a"
        // sets the flag, and a reload with "a" leaves it as it was.
        isExpansionDue |= requestId != collapsibleRequestId;
        collapsibleRequestId = requestId;
        // Listeners hear of the load before the card appears, so one that calls Hide here keeps it
        // off the screen and the impression unpaid.
        Loaded?.Invoke();
        Refresh();
    }

    private void OnNoFill(string error)
    {
        if (!isDestroyed) LoadFailed?.Invoke(error);
    }

    private BannerCard CreateCard()
    {
        var created = new BannerCard(size, () => OpenFullScreen().Forget(), Collapse).Hidden();
        created.Place(position);
        stage.Add(created);
        return created;
    }

    private void Refresh()
    {
        card?.Node.SetActive(!isHidden);
        if (card is null || isHidden) return;

        if (isExpansionDue && !card.IsExpanded)
        {
            card.IsExpanded = true;
            FullScreenContentOpened?.Invoke();
        }
        isExpansionDue = false;
        if (!isImpressionDue) return;

        // Cleared before the event, so a listener that calls Show doesn't cause a second payment
        // for the same fill.
        isImpressionDue = false;
        Paid?.Invoke(LocalAdNetwork.PriceOf(AdFormat.Banner));
    }

    private void Collapse()
    {
        if (card is not { IsExpanded: true }) return;

        card.IsExpanded = false;
        FullScreenContentClosed?.Invoke();
    }

    private async Task OpenFullScreen()
    {
        if (stage.IsCovered) return;

        Clicked?.Invoke();
        // Cover marks the stage as covered before its first wait, so a second tap is turned away
        // by the check above.
        var watching = stage.Cover(AdFormat.Banner, () => Clicked?.Invoke());
        FullScreenContentOpened?.Invoke();
        await watching;
        FullScreenContentClosed?.Invoke();
    }
}
