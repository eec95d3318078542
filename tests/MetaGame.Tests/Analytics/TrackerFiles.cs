using Newtonsoft.Json.Linq;

namespace Lumeric.MetaGame.Tests.Analytics;

/// <summary>Reads back what reached an analytics stand-in.</summary>
internal static class TrackerFiles
{
    public static List<JObject> Received(this MetaGameRig rig, string tracker)
    {
        var path = Path.Combine(rig.Host.DataDirectory, "analytics", $"{tracker}.jsonl");
        return [.. File.ReadLines(path).Select(JObject.Parse).Where(line => (string?)line["kind"] == "event")];
    }

    public static List<string?> Sent(this MetaGameRig rig, string tracker) =>
        [.. rig.Received(tracker).Select(line => (string?)line["name"])];
}
