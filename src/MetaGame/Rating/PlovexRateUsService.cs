using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Sessions;

namespace Lumeric.MetaGame.Rating;

/// <summary>Asks for a rating at most once a run, when a screen shows. Not bound by default.</summary>
public sealed class PlovexRateUsService(
    SignalBus signalBus,
    GameFeaturesSetting features,
    PlovexGameSessionDataController sessions,
    IScreenManager screenManager,
    PlovexStoreRatingHandler storeRatingHandler) : IInitializable
{
    private bool isShownInCurrentSession;

    private RateUsConfig Config => features.RateUsConfig;

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(signal =>
    {
        if (IsScreenCanShowRateUs(signal.ScreenPresenter)) AskForRating().Forget();
    });

    public bool IsScreenCanShowRateUs(IScreenPresenter presenter) =>
        !isShownInCurrentSession
        && Time.Unscaled >= Config.DelayInSecondsTillShow
        && Config.isUsingCommonLogic
        && !storeRatingHandler.IsRated
        && sessions.OpenTime >= Config.SessionToShow
        && Config.IsTriggeredBy(presenter, byDefault: true);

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
