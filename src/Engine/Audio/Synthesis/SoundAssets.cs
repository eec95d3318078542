using Lumeric.Engine.Assets;

namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>Offers every recipe in the content's sounds folder as a clip under its file name.</summary>
public sealed class SoundAssets : IAssetSource
{
    public void Register(AssetCatalogue assets) => assets.AddFiles("sounds", ".sound", Load);

    private static AudioClip Load(string file)
    {
        try
        {
            var recipe = RecipeParser.Parse(Content.ReadText(file));
            return new AudioClip(Path.GetFileNameWithoutExtension(file), recipe.Seconds, () => Synthesiser.Render(recipe));
        }
        catch (FormatException fault)
        {
            throw new ContentException(file, fault.Message, fault);
        }
    }
}
