using System.Globalization;
using Lumeric.Engine.Hosting;

namespace Lumeric.Foundation.Regions;

/// <summary>Guesses the player's country from a language. Codes are two lower-case letters.</summary>
public static class RegionHelper
{
    public const string LANG_CODE_DEFAULT = "en";
    public const string COUNTRY_CODE_DEFAULT = "us";

    public static string GetCountryCodeByDeviceLang() => GetCountryCodeByLang(LanguageName(Runtime.Current.Host.Culture));

    /// <param name="lang">A language's English name, or part of one, in any case.</param>
    public static string GetCountryCodeByLang(string lang)
    {
        var code = lang.ToLowerInvariant() switch
        {
            // The search finds nothing for the first, and for the second a written form that has no country.
            "chinesesimplified" => "zh",
            "norwegian" => "no",
            var name => Array.Find(RegionTables.Languages, language => language.Name.Contains(name)).Code,
        };
        return RegionTables.CountryByLanguageCode.GetValueOrDefault(code ?? LANG_CODE_DEFAULT, COUNTRY_CODE_DEFAULT);
    }

    public static bool IsEUAndEEACountry(string countryCode) =>
        RegionTables.EUCountries.Contains(countryCode) || RegionTables.EEACountries.Contains(countryCode);

    public static bool IsEUAndEEACountry() => IsEUAndEEACountry(GetCountryCodeByDeviceLang());

    private static string LanguageName(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
        var parts => Array.Find(RegionTables.Languages, language => language.Code == parts[0]).Name ?? "Unknown",
    };
}
