namespace Lumeric.Services.Ads.Consent;

/// <summary>The ads SDK's consent component. Each step ends with its error, or with null when it went well.</summary>
public interface IConsentSdk
{
    Task<ErrorInfo?> Update(bool isUnderAgeOfConsent);

    Task<ErrorInfo?> LoadAndShowFormIfRequired();
}

/// <summary>The local ads collect nothing, so no consent form is ever required.</summary>
public sealed class LocalConsent : IConsentSdk
{
    public Task<ErrorInfo?> Update(bool isUnderAgeOfConsent) => Task.FromResult<ErrorInfo?>(null);

    public Task<ErrorInfo?> LoadAndShowFormIfRequired() => Task.FromResult<ErrorInfo?>(null);
}
