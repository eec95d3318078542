/*
 * Answers from two independent sources: a loop, started by Initialize, that copies the host's
 * reachability into a property, and a web request made anew for each time query. A failed request
 * surfaces as DateTime.MinValue, which the day comparison then treats as no day passed.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Logging;
using Newtonsoft.Json;

namespace Lumeric.MetaGame.Connectivity;

/// <inheritdoc cref="IInternetService"/>
public sealed class InternetService(ILogService log, IWebTimeSettings settings, IHost host) : IInternetService, IInitializable
{
    private const double PollSeconds = 2;

    /// <summary>
    /// Counts as online until the first poll has run.
    /// </summary>
    public bool IsInternetAvailable { get; private set; } = true;

    public void Initialize() => PollReachability().Forget();

    public async Task<DateTime> GetCurrentTimeAsync() => (await GetTimeIPAsync())?.GetDateTime() ?? default;

    public async Task<DateTime> GetCurrentUTCTimeAsync() => (await GetTimeIPAsync())?.GetUTCDateTime() ?? default;

    public async Task<bool> IsDifferentDay(DateTime timeCompare) => IsDifferentDay(timeCompare, await GetCurrentTimeAsync());

    /// <summary>
    /// From 23:00 to 01:00 the next morning is two hours, so false; exactly 24 hours gives 1 and so
    /// true.
    /// </summary>
    public bool IsDifferentDay(DateTime timeCompare, DateTime newTime) => ToTalDiffDay(timeCompare, newTime) > 0;

    /// <summary>Whole days from one time to the other; 0 if the new time is the earlier.</summary>
    public int ToTalDiffDay(DateTime timeCompare, DateTime newTime) => Math.Max(0, (newTime - timeCompare).Days);

    private async Task PollReachability()
    {
        while (true)
        {
            IsInternetAvailable = host.IsNetworkReachable;
            await Wait.UnscaledSeconds(PollSeconds);
        }
    }

    /// <summary>
    /// Network, address and parsing failures all end in the same catch, so callers only need to
    /// handle null.
    /// </summary>
    private async Task<WebTimeResponse?> GetTimeIPAsync()
    {
        try
        {
            // Without an address this fails before anything is sent.
            var body = await host.Http.GetStringAsync($"{settings.WebTimeAddress}/ip");
            return JsonConvert.DeserializeObject<WebTimeResponse>(body) ?? throw new JsonException("The reply is empty.");
        }
        catch (Exception)
        {
            log.Error("No internet!");
            return null;
        }
    }
}
