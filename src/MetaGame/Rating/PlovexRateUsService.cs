using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Sessions;

namespace Lumeric.MetaGame.Rating;

/// <summary>Asks for a rating at most once a run, when a screen shows. Not bound by default.</summary>
public sealed class PlovexRateUsService(
    SignalBus signalBus,
    RateUsConfig config,
    PlovexGameSessionDataController sessions,
    IScreenManager screenManager,
    PlovexStoreRatingHandler storeRatingHandler) : IInitializable
{
    private bool isShownInCurrentSession;

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(signal =>
    {
        if (IsScreenCanShowRateUs(signal.ScreenPresenter)) AskForRating().Forget();
    });

    public bool IsScreenCanShowRateUs(IScreenPresenter presenter) =>
        !isShownInCurrentSession
        && Time.Unscaled >= config.DelayInSecondsTillShow
        && config.isUsingCommonLogic
        && !storeRatingHandler.IsRated
        && sessions.OpenTime >= config.SessionToShow
        && config.IsTriggeredBy(presenter, byDefault: true);

    private async Task AskForRating()
    {
        // Set first, because the popup's own showing would otherwise ask for it again.
        isShownInCurrentSession = true;
        try
        {
            await screenManager.OpenScreen<PlovexRateGamePopupPresenter>();
        }
        catch
        {
            isShownInCurrentSession = false;
            throw;
        }
    }
}
