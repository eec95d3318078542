namespace Lumeric.Services.Ads;

/// <summary>What a network tells about one ad.</summary>
public sealed class AdInfo
{
    public string? AdUnitIdentifier { get; set; }
    public string? AdFormat { get; set; }
    public string? NetworkName { get; set; }
    public string? NetworkPlacement { get; set; }
    public string? Placement { get; set; }
    public string? CreativeIdentifier { get; set; }

    /// <summary>In dollars; null when the network doesn't say.</summary>
    public double? Revenue { get; set; }

    public string? RevenuePrecision { get; set; }
    public string? DspName { get; set; }
}

/// <summary>A network's reason for a failure.</summary>
public sealed record ErrorInfo(int Code, string? Message);

/// <summary>An impression in the JSON form that the Yandex network reports.</summary>
public sealed class YandexImpressionData
{
    public string? currency { get; set; }
    public double revenueUSD { get; set; }
    public string? precision { get; set; }
    public double revenue { get; set; }
    public string? requestId { get; set; }
    public string? blockId { get; set; }
    public string? adType { get; set; }
    public string? ad_unit_id { get; set; }
    public YandexNetworkImpressionData? network { get; set; }
}

public sealed class YandexNetworkImpressionData
{
    public string? name { get; set; }
    public string? adapter { get; set; }
    public string? ad_unit_id { get; set; }
}
