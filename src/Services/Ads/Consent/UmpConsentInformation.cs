/*
 * Runs the consent flow without making its caller wait: Initialize calls Request, which starts
 * UpdateThenAsk and returns, and the outcome is only logged.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Logging;

namespace Lumeric.Services.Ads.Consent;

/// <summary>Asks for consent once, at start-up. No ad waits for the answer.</summary>
public sealed class UmpConsentInformation(IConsentSdk sdk, ILogService logger) : IConsentInformation, IInitializable
{
    public void Initialize() => Request();

    public void Request() => UpdateThenAsk().Forget();

    private async Task UpdateThenAsk()
    {
        // A non-null result is an error, so a failed update skips the form; only null from both
        // steps reaches the success log.
        if (await sdk.Update(isUnderAgeOfConsent: false) is { } updateError)
            logger.Error($"korvanelog: OnConsentInfoUpdated Error {updateError.Message}");
        else if (await sdk.LoadAndShowFormIfRequired() is { } formError)
            logger.Error($"korvanelog: ConsentForm.LoadAndShowConsentFormIfRequired Error {formError.Message}");
        else
            logger.Log("korvanelog: ConsentForm.LoadAndShowConsentFormIfRequired Success");
    }
}
