using System.Xml;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.UI;

/// <summary>Makes every SVG file under <c>content/sprites</c> a sprite asset, keyed by its bare file name.</summary>
public sealed class Sprites : IAssetSource
{
    /// <exception cref="KeyNotFoundException">There is no such sprite.</exception>
    public static Sprite Get(string key) => Runtime.Current.Assets.Get<Sprite>(key);

    public void Register(AssetCatalogue assets) => assets.AddFiles("sprites", ".svg", Load);

    private static Sprite Load(string file)
    {
        try
        {
            return Sprite.FromSvg(Path.GetFileNameWithoutExtension(file), Content.ReadBytes(file));
        }
        catch (Exception exception) when (exception is XmlException or InvalidDataException or FormatException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }
}
