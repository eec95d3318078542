/*
 * Replaces the consent SDK with one that fails either while updating the consent info or while
 * showing the form, and checks that the error is logged once and that a rewarded ad is still ready
 * a second later.
 */
using Autofac;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Consent;

namespace Lumeric.Services.Tests.Ads;

public sealed class ConsentTests
{
    /// <summary>
    /// A failed update ends the flow before the form, hence 0 forms; a null update error means
    /// success and leads on to it.
    /// </summary>
    [Theory]
    [InlineData("offline", null, 0, "korvanelog: OnConsentInfoUpdated Error offline")]
    [InlineData(null, "no form", 1, "korvanelog: ConsentForm.LoadAndShowConsentFormIfRequired Error no form")]
    public void A_consent_error_is_logged_and_holds_up_no_ad(string? updateError, string? formError, int forms, string logged)
    {
        var sdk = new FailingConsent(updateError, formError);
        using var rig = new ServicesRig(install: builder => builder.RegisterInstance<IConsentSdk>(sdk));

        rig.Host.Advance(1);

        Assert.Equal([logged], rig.Host.TakeErrors());
        Assert.Equal(forms, sdk.Forms);
        Assert.True(rig.Get<IAdServices>().IsRewardedAdReady(""));
    }

    private sealed class FailingConsent(string? updateError, string? formError) : IConsentSdk
    {
        public int Forms { get; private set; }

        public Task<ErrorInfo?> Update(bool isUnderAgeOfConsent) => EndWith(updateError);

        public Task<ErrorInfo?> LoadAndShowFormIfRequired()
        {
            Forms++;
            return EndWith(formError);
        }

        private static Task<ErrorInfo?> EndWith(string? error) => Task.FromResult(error is null ? null : new ErrorInfo(1, error));
    }
}
