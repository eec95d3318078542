namespace Lumeric.Services.Ads.StandIn;

/// <summary>How a local network answers a request for an ad.</summary>
public enum AdAnswer
{
    /// <summary>Never answers, so that a format that is switched off causes no retries and no failure reports.</summary>
    Silence,
    NoFill,
    Fill,
}

/// <summary>The behaviour of one local network. It is read when a request is answered, so it can change at any time.</summary>
public sealed class AdScript
{
    private const float LongestMishapSeconds = 4;

    private readonly Dictionary<AdFormat, AdAnswer> answers = new() { [AdFormat.Rewarded] = AdAnswer.Fill };

    /// <summary>Tells of every load request as it arrives.</summary>
    public event Action<AdRequest>? Requested;

    /// <summary>How long a load takes, beyond the one frame that it always takes.</summary>
    public float LoadSeconds { get; set; }

    public bool ShowsFail { get; set; }

    /// <summary>The chance, from 0 to 1, of each mishap: a slow load, no fill, a failed show.</summary>
    public float MishapChance { get; set; }

    /// <summary>Until told otherwise, a network fills rewarded ads and is silent about the rest.</summary>
    public AdAnswer this[AdFormat format]
    {
        get => answers.GetValueOrDefault(format);
        set => answers[format] = value;
    }

    public void AnswerAll(AdAnswer answer)
    {
        foreach (var format in Enum.GetValues<AdFormat>()) this[format] = answer;
    }

    internal bool FailsThisShow() => ShowsFail || IsMishap();

    internal async Task Answer(AdRequest request, Action onFill, Action<string> onNoFill)
    {
        Requested?.Invoke(request);
        await Wait.NextFrame();
        var seconds = LoadSeconds + (IsMishap() ? Rng.Value * LongestMishapSeconds : 0);
        if (seconds > 0) await Wait.UnscaledSeconds(seconds);

        if (this[request.Format] == AdAnswer.Silence) return;

        if (this[request.Format] == AdAnswer.NoFill || IsMishap()) onNoFill("No fill");
        else onFill();
    }

    // Draws no random number unless asked to, so that ads don't disturb a seeded run.
    private bool IsMishap() => MishapChance > 0 && Rng.Value < MishapChance;
}

public sealed record AdRequest(AdFormat Format, string UnitId)
{
    public BannerSize? Size { get; init; }

    public AdPosition? Position { get; init; }

    public IReadOnlyDictionary<string, string>? Extras { get; init; }
}

/// <summary>The scripts of the two local networks.</summary>
public sealed class AdScripts
{
    public AdScript Mediation { get; } = new();

    public AdScript MobileAds { get; } = new();

    public void ForBoth(Action<AdScript> change)
    {
        change(Mediation);
        change(MobileAds);
    }
}
