using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.Regions;

namespace Lumeric.MetaGame.Rivals;

/// <summary>Hands out flags for the player and for simulated rivals. A code without a flag gets that of "us".</summary>
/// <param name="listFlagSpite">Each named by its lower-case two-letter country code.</param>
public sealed class CountryFlags(IReadOnlyList<Sprite> listFlagSpite) : UiComponent
{
    public const string Key = "CountryFlags";
    public const int RATE_PREFER_COUNTRY = 85;

    private const string Folder = "sprites/flags";
    private const float HeightToWidth = 0.75f;

    private readonly List<string> listCountryCode = [];
    private readonly Dictionary<string, Sprite> dictFlags = [];
    private Sprite spFlagDefault = null!;

    public static IReadOnlyList<string> ListPreferCountry { get; } =
        ["us", "kr", "vn", "jp", "in", "sa", "es", "pt", "tr", "pl", "th", "ru"];

    /// <summary>All the flags that ship with the game, ready for use.</summary>
    [Template(Key)]
    public static CountryFlags Create()
    {
        var codes = Content.Files(Folder, ".svg").Select(file => Path.GetFileNameWithoutExtension(file));
        var flags = new CountryFlags([.. codes.Select(Sprites.Get)]);
        flags.InitialResources();
        return flags;
    }

    /// <summary>Keeps the image's width and gives it the shape of a flag.</summary>
    public static void ApplyFlagToImage(Image image, Sprite flag)
    {
        var width = image.RectNode.Size.X;
        image.Sprite = flag;
        image.RectNode.Size = new Vector2(width, width * HeightToWidth);
    }

    public void InitialResources()
    {
        if (listCountryCode.Count > 0) return;

        foreach (var flag in listFlagSpite)
        {
            dictFlags.Add(flag.Name, flag);
            listCountryCode.Add(flag.Name);
        }

        spFlagDefault = dictFlags[RegionHelper.COUNTRY_CODE_DEFAULT];
    }

    public Sprite GetFlag(string? countryCode) => dictFlags.GetValueOrDefault(countryCode ?? "", spFlagDefault);

    /// <summary>Every country is as likely as any other.</summary>
    public string RandomCountryCode() => listCountryCode.PickRandom();

    /// <inheritdoc cref="RandomCountryCode"/>
    public Sprite GetRandomFlag() => GetFlag(RandomCountryCode());

    /// <summary>Mostly one of <see cref="ListPreferCountry"/>.</summary>
    public Sprite GetRandomFlag(out string countryCode)
    {
        countryCode = Rng.Range(0, 100) < RATE_PREFER_COUNTRY ? ListPreferCountry.PickRandom() : RandomCountryCode();
        return GetFlag(countryCode);
    }

    public Sprite GetLocalDeviceFlagByDeviceLang() => GetFlag(RegionHelper.GetCountryCodeByDeviceLang());

    protected override void OnWake() => InitialResources();
}
