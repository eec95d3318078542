/*
 * Tests the flag lookup, the random choice of flags and the generated rival names. Flags are
 * sprites found by country code, with a default for codes that have none. The random parts are
 * checked by share over thousands of draws or by repeating a seed, since single results vary.
 */
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Rivals;

namespace Lumeric.MetaGame.Tests.Rivals;

public sealed class RivalTests
{
    /// <summary>
    /// The lookup is case-sensitive: "kr" has a flag, while "KR" falls back to "us" like an
    /// unknown, empty or null code.
    /// </summary>
    [Theory]
    [InlineData("kr", "kr")]
    [InlineData("KR", "us")]
    [InlineData("zz", "us")]
    [InlineData("", "us")]
    [InlineData(null, "us")]
    public void A_code_without_a_flag_gets_the_default(string? code, string expected)
    {
        using var host = new HeadlessHost();

        Assert.Equal(expected, CountryFlags.Create().GetFlag(code).Name);
    }

    [Fact]
    public void Every_preferred_country_has_its_flag_and_the_device_gets_its_own()
    {
        using var host = new HeadlessHost { Culture = new("ja-JP") };
        var flags = CountryFlags.Create();
        flags.InitialResources();

        Assert.All(CountryFlags.ListPreferCountry, code => Assert.Equal(code, flags.GetFlag(code).Name));
        // The region of ja-JP decides, giving "jp" and not the language code "ja".
        Assert.Equal("jp", flags.GetLocalDeviceFlagByDeviceLang().Name);
    }

    [Fact]
    public void A_flag_keeps_the_width_of_its_image_and_a_second_set_up_changes_nothing()
    {
        using var host = new HeadlessHost();
        var flags = CountryFlags.Create();
        flags.InitialResources(); // it has run already: a second run would find every code taken
        var image = new Image().Sized(200, 40);

        CountryFlags.ApplyFlagToImage(image, flags.GetFlag("kr"));

        // The height follows from the width: 200 wide becomes 150 high, and the old 40 is dropped.
        Assert.Equal((new Vector2(200, 150), "kr"), (image.RectNode.Size, image.Sprite?.Name));
    }

    [Fact]
    public void Only_the_weighted_pick_favours_the_preferred_countries()
    {
        using var host = new HeadlessHost();
        var flags = new CountryFlags([Sprites.Get("us"), Sprites.Get("de"), Sprites.Get("fr"), Sprites.Get("it")]);
        flags.Node.SetParent(null);

        // An even pick among four flags gives each a quarter, so this range fits one preferred
        // country in the set.
        Assert.InRange(PreferredShare(() => flags.GetRandomFlag().Name), 0.22, 0.28);
        Assert.InRange(PreferredShare(Weighted), 0.87, 0.91);

        string Weighted()
        {
            var flag = flags.GetRandomFlag(out var code);
            // The code handed out must lead back to the same sprite.
            Assert.Same(flags.GetFlag(code), flag);
            return code;
        }

        static double PreferredShare(Func<string> pick) =>
            Enumerable.Range(0, 4000).Average(_ => CountryFlags.ListPreferCountry.Contains(pick()) ? 1 : 0);
    }

    [Fact]
    public void Names_vary_and_repeat_with_the_seed()
    {
        Assert.Equal(Names(seed: 1), Names(seed: 1));
        Assert.NotEqual(Names(seed: 1), Names(seed: 2));
        // Fifty draws may repeat a few names, but not ten.
        Assert.True(Names(seed: 1).Distinct().Count() > 40);

        static string[] Names(int seed)
        {
            // A new host for each call starts the random sequence again from the seed.
            using var host = new HeadlessHost(options: new() { Seed = seed });
            var names = new PersonNames();
            return [.. Enumerable.Range(0, 50).Select(_ => names.Next())];
        }
    }
}
