/*
 * Records custom events and user attributes in an AnalyticsFile, and answers requests for remote
 * configuration with the caller's own fallbacks.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Services.Analytics.Trackers;

namespace Lumeric.Services.Analytics.StandIn;

/// <summary>Stands in for the in-game analytics SDK. Its remote configuration arrives on the next frame, and is empty.</summary>
public sealed class LocalInGameAnalytics(IHost host) : Component, IInGameAnalyticsSdk
{
    private readonly AnalyticsFile file = new(host, "bytebrew");

    public bool IsInitialized { get; private set; }

    public void Initialize(Node home)
    {
        // Attached before IsInitialized turns true, so whoever sees the flag set finds the
        // component on its node.
        home.Attach(this);
        IsInitialized = true;
    }

    public void NewCustomEvent(string name, IReadOnlyDictionary<string, string?>? parameters = null) =>
        file.Write("event", name, parameters);

    public void SetCustomUserAttribute(string key, object value) => file.Write("property", key, value);

    public void UpdateRemoteConfig(Action onUpdated) => AnswerNextFrame(onUpdated).Forget();

    public string GetRemoteConfig(string key, string fallback) => fallback;

    private async Task AnswerNextFrame(Action onUpdated)
    {
        // Waiting on the component's Lifetime ties the pending answer to this component rather
        // than to the caller.
        await Wait.NextFrame(Lifetime);
        onUpdated();
    }
}
