/*
 * Checks two text helpers: snake-case conversion that ignores the device's culture, and a label
 * bound to a reactive value.
 */
using System.Globalization;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Text;
using R3;

namespace Lumeric.Foundation.Tests.Text;

public sealed class TextTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("InterstitialAdId", "interstitial_ad_id")]
    [InlineData("ABTest", "a_b_test")]
    [InlineData("ad_Id", "ad__id")]
    public void Snake_case_is_the_same_on_a_Turkish_device(string text, string expected)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");

        Assert.Equal(expected, text.ToSnakeCase());
    }

    [Fact]
    public void A_label_follows_a_reactive_value_while_subscribed()
    {
        // A label measures its text in the fonts of the game's content.
        using var game = new HeadlessHost();
        var (score, label) = (new ReactiveProperty<int>(1), new Label());

        // Subscribing delivers the current value at once. Leaving the block unsubscribes, so the
        // later 3 does not reach the label.
        using (score.SubscribeToText(label))
        {
            Assert.Equal("1", label.Text);
            score.Value = 2;
        }

        score.Value = 3;
        Assert.Equal("2", label.Text);
    }
}
