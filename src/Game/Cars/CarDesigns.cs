using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Configuration;

namespace Lumeric.Game.Cars;

/// <summary>
/// Makes each file in <c>content/cars</c> a design under the car's id, and a preview under the id and "Preview".
/// </summary>
public sealed class CarDesigns : IAssetSource
{
    private const string Folder = "cars";

    public static IEnumerable<string> Ids =>
        Content.Files(Folder, ".json").Select(file => Path.GetFileNameWithoutExtension(file));

    public static CarDesign Get(string id) => Runtime.Current.Assets.Get<CarDesign>(id);

    public void Register(AssetCatalogue assets)
    {
        foreach (var id in Ids)
        {
            assets.Add(id, () => SettingsFile.Load<CarDesign>($"{Folder}/{id}"));
            assets.AddTemplate($"{id}Preview", () => CarPreview.Build(Get(id)));
        }
    }
}
