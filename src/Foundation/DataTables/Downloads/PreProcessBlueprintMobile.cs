using Lumeric.Engine.Hosting;

namespace Lumeric.Foundation.DataTables.Downloads;

/// <summary>Copies a table archive that ships with the game to the data folder, where it serves as table version "1.0".</summary>
public sealed class PreProcessBlueprintMobile(IHost host)
{
    public const string FileName = "Blueprints_v1.0.zip";

    public Task LoadStreamAsset()
    {
        var source = Path.Combine(host.ContentDirectory, "StreamingAssets", FileName);
        var target = Path.Combine(host.DataDirectory, FileName);
        Log.Info($"Load blueprint {source}");
        Log.Info($"Move Blueprint To {target}");
        return Wait.OnWorker(() => File.Copy(source, target, overwrite: true));
    }
}
