using System.Text;
using Lumeric.Engine.Hosting;
using Newtonsoft.Json.Linq;

namespace Lumeric.Services.Analytics.StandIn;

/// <summary>
/// What one stand-in received, as a line of JSON for each call, in the data folder. A full file drops its older half. A file
/// that can't be written is given up for this run: analytics are not worth disturbing the player for.
/// </summary>
public sealed class AnalyticsFile(IHost host, string tracker, int maxBytes = 512 * 1024)
{
    private bool hasFailed;

    public string FilePath { get; } = Path.Combine(host.DataDirectory, "analytics", $"{tracker}.jsonl");

    public void Write(string kind, string? name, object? data = null)
    {
        if (hasFailed) return;

        var line = new JObject { ["time"] = Clock.UtcNow, ["kind"] = kind, ["name"] = name };
        if (data is not null) line["data"] = JToken.FromObject(data);
        try
        {
            Append(Encoding.UTF8.GetBytes(line.ToString(Newtonsoft.Json.Formatting.None) + "\n"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Warning($"Analytics are no longer written to {FilePath}: {exception.Message}");
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists) file.Directory?.Create();
        else if (file.Length + line.Length > maxBytes) DropOlderHalf();

        File.AppendAllBytes(FilePath, line);
    }

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(FilePath);
        var newer = bytes.AsSpan(Math.Max(0, bytes.Length - maxBytes / 2));
        File.WriteAllBytes(FilePath, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
