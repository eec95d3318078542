/*
 * Binds the consent services; consumers see only IConsentSdk, so another SDK is swapped in here,
 * in place of LocalConsent.
 */
using Autofac;
using Lumeric.Engine.Composition;

namespace Lumeric.Services.Ads.Consent;

public sealed class ConsentInformationInstaller : IInstaller
{
    public void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterType<LocalConsent>().As<IConsentSdk>().SingleInstance();
        builder.RegisterService<AppTrackingServices>().Eager();
        builder.RegisterService<UmpConsentInformation>().Eager();
    }
}
