/*
 * Finds cars by listing the content folder, so the file name alone decides a car's id.
 * Registration only stores factories; a file is read and checked when its factory runs. The
 * preview's factory asks the catalogue for the design instead of calling Load itself.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Foundation.Configuration;
using Lumeric.Game.Scenery;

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
            assets.Add(id, () => Load(id));
            assets.AddTemplate(HardCodeHelper.GetPreviewAssetName(id), () => CarPreview.Build(Get(id)));
        }
    }

    internal static CarDesign Load(string id)
    {
        var path = $"{Folder}/{id}";
        var design = SettingsFile.Load<CarDesign>(path);
        // CarDesign.Background looks the world up by this name, so a misspelt one is reported
        // here, with the file and the valid names.
        if (Worlds.Names.Contains(design.World)) return design;

        throw new ContentException($"{path}.json", $"the world \"{design.World}\" is none of {string.Join(", ", Worlds.Names)}");
    }
}
