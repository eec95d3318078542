/*
 * Maps two time fields of a JSON reply and parses them on demand, giving null for missing or
 * malformed text.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Lumeric.MetaGame.Connectivity;

public sealed class WebTimeResponse
{
    [JsonProperty("datetime")]
    public string? Datetime { get; set; }

    [JsonProperty("utc_datetime")]
    public string? UtcDatetime { get; set; }

    public DateTime? GetDateTime() => Parse(Datetime, DateTimeStyles.None);

    /// <summary>
    /// Text without an offset is read as universal time, and one with an offset is converted to it.
    /// </summary>
    public DateTime? GetUTCDateTime() => Parse(UtcDatetime, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    private static DateTime? Parse(string? text, DateTimeStyles styles) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, styles, out var value) ? value : null;
}
