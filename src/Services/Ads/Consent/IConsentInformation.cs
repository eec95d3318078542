using Lumeric.Foundation.Logging;

namespace Lumeric.Services.Ads.Consent;

public interface IConsentInformation
{
    /// <summary>Finds out whether the player has to be asked for consent, and asks if so.</summary>
    void Request();
}

public sealed class DummyConsentInformation(ILogService logger) : IConsentInformation
{
    public void Request() => logger.Log("Request consent information");
}

public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Revoked = 2,
}
