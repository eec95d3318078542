/*
 * Checks the choice of a country from a language, given by name or taken from the device, and
 * whether that country counts as European.
 */
using System.Globalization;
using Lumeric.Foundation.Regions;

namespace Lumeric.Foundation.Tests.Regions;

public sealed class RegionTests
{
    /// <summary>
    /// A language without an entry falls back to "us", as Polish does, which is then not European.
    /// Norwegian is, through the EEA.
    /// </summary>
    [Theory]
    [InlineData("English", "en-GB", "us", false)]
    [InlineData("Japanese", "ja-JP", "jp", false)]
    [InlineData("Catalan", "ca-ES", "es", true)]
    [InlineData("SerboCroatian", "hr-HR", "hr", true)]
    [InlineData("ChineseSimplified", "zh-CN", "cn", false)]
    [InlineData("ChineseTraditional", "zh-TW", "us", false)]
    [InlineData("Norwegian", "nb-NO", "no", true)]
    [InlineData("Polish", "pl-PL", "us", false)]
    [InlineData("Unknown", "", "us", false)]
    public void A_language_suggests_a_country(string language, string culture, string country, bool isEuropean)
    {
        // The device's culture matches the language name in each row, so both lookups must agree.
        using var host = new HeadlessHost { Culture = CultureInfo.GetCultureInfo(culture) };

        Assert.Equal(country, RegionHelper.GetCountryCodeByLang(language));
        Assert.Equal(country, RegionHelper.GetCountryCodeByDeviceLang());
        Assert.Equal(isEuropean, RegionHelper.IsEUAndEEACountry());
    }
}
