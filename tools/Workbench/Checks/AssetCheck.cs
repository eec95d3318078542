/*
 * Asks the catalogue for each key in turn and makes any exception into a line of text, so that one
 * broken asset does not hide the next.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Checks;

/// <summary>Every asset loads, and every template builds.</summary>
public sealed class AssetCheck : ContentCheck
{
    protected override IEnumerable<string> Find(HeadlessHost game) =>
        game.Runtime.Assets.Keys.Select(key => FaultOf(game.Runtime.Assets, key)).OfType<string>();

    private static string? FaultOf(AssetCatalogue assets, string key)
    {
        try
        {
            assets.Get<object>(key);
            if (assets.Contains<Template>(key)) assets.Get<Template>(key).Build();
            return null;
        }
        catch (Exception failure)
        {
            // A ContentException already names its file; other failures get the key added.
            return failure is ContentException ? failure.Message : $"The asset \"{key}\" cannot be made: {failure.Message}";
        }
    }
}
