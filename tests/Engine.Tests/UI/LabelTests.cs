/*
 * Checks how labels turn text into glyphs: line breaks, tags, shrinking and font widths. Apart
 * from the font test, each one shows a label through Draw and judges it by the position, size and
 * colour of its glyphs.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Drawing;
using Lumeric.Engine.UI.Typography;

namespace Lumeric.Engine.Tests.UI;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("one two three", 1000, "onetwothree")]
    [InlineData("one two three", 200, "onetwo|three")]
    [InlineData("one\ntwo three", 1000, "one|twothree")]
    [InlineData("unbreakable word", 100, "unbreakable|word")]
    [InlineData("a < b <i>c</i> <size=x>", 1000, "a<b<i>c</i><size=x>")]
    [InlineData("", 100, "")]
    public void Text_breaks_at_spaces_and_newlines_and_unknown_tags_stay(string text, float width, string lines)
    {
        // Shrinking is off, so that a narrow width has to break lines instead of making the
        // letters smaller.
        var glyphs = Draw(new Label(text) { Wraps = true, ShrinksToFit = false }.Sized(width, 400));

        // Glyphs at the same height form a line, and spaces leave no glyph, so "one two" reads
        // "onetwo". A word wider than the label stays whole.
        var drawn = glyphs.GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Character).Select(line => string.Concat(line));
        Assert.Equal(lines, string.Join('|', drawn));
    }

    [Fact]
    public void Tags_colour_and_size_only_what_they_enclose()
    {
        // Closing tags with a space inside still count, and 120% of 50 is 60.
        var glyphs = Draw(new Label("a<color=#2DF2FF><size=120%>b</size ></color >c") { FontSize = 50 }.Sized(900, 200));

        Assert.Equal([Color.White, Color.Hex(0x2DF2FF), Color.White], glyphs.Select(glyph => glyph.Color));
        Assert.Equal([50, 60, 50], glyphs.Select(glyph => MathF.Round(glyph.Size)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Long_text_shrinks_until_it_is_inside_its_rectangle(bool wraps)
    {
        var label = new Label("Watch a video to unlock") { FontSize = 90, Wraps = wraps }.Sized(400, 130);

        var glyphs = Draw(label);

        Assert.All(glyphs, glyph => Assert.True(label.RectNode.Rect.Contains(glyph.Origin)));
        // The rectangle reaches from -200 to 200. The right edge of the text may pass it by half a
        // unit for rounding, and the lower bound catches text that shrank far more than needed.
        Assert.InRange(glyphs.Max(g => g.Origin.X + Font.Black.Advance(g.Character) * g.Size), 130, 200.5f);
    }

    [Fact]
    public void Widths_come_from_the_font_with_its_kerning()
    {
        Assert.True(Font.Black.Width("W") > 2.5f * Font.Black.Width("i"));
        Assert.True(Font.Black.Width("Ta") < Font.Black.Width("T") + Font.Black.Width("a") - 0.02f);
        // Digits share one width.
        Assert.Equal(Font.Bold.Width("11"), Font.Bold.Width("88"));
    }

    private Glyph[] Draw(Label label)
    {
        Show(label);
        return UiSystem.Current.Draw().Glyphs.ToArray();
    }
}
