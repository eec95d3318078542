using Lumeric.Services.Analytics;

namespace Lumeric.Services.Ads.Preloading;

/// <summary>How long an ad took to become ready, and the class name of the service that loaded it.</summary>
public abstract class PreLoadEvent(string placement, long timeMilis, string mediation) : IEvent
{
    public readonly string Mediation = mediation;
    public readonly string Placement = placement;
    public readonly long TimeMilis = timeMilis;
}

public sealed class PreLoadInter(string placement, long timeMilis, string mediation)
    : PreLoadEvent(placement, timeMilis, mediation);

public sealed class PreLoadReward(string placement, long timeMilis, string mediation)
    : PreLoadEvent(placement, timeMilis, mediation);

public sealed class PreLoadAOA(string placement, long timeMilis, string mediation)
    : PreLoadEvent(placement, timeMilis, mediation);
