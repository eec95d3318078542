/*
 * Reads a tracker's file of one JSON object per line from the host's data directory and keeps the
 * entries of kind "event", in file order.
 */
using Newtonsoft.Json.Linq;

namespace Lumeric.MetaGame.Tests.Analytics;

/// <summary>Reads back what reached an analytics stand-in.</summary>
internal static class TrackerFiles
{
    public static List<JObject> Received(this MetaGameRig game, string tracker)
    {
        var path = Path.Combine(game.Host.DataDirectory, "analytics", $"{tracker}.jsonl");
        return [.. File.ReadLines(path).Select(JObject.Parse).Where(line => (string?)line["kind"] == "event")];
    }

    /// <summary>
    /// An entry without a name comes back as null.
    /// </summary>
    public static List<string?> Sent(this MetaGameRig game, string tracker) =>
        [.. game.Received(tracker).Select(line => (string?)line["name"])];
}
