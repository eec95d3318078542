/*
 * Checks that text is measured with the font files of the running game's own content folder. The
 * constructor builds a temporary folder in which the Roboto Bold and Black files have changed
 * places, `Measure` starts a game on a given folder and reads both widths, and `Dispose` deletes
 * the temporary folder.
 */
using Lumeric.Engine.UI.Typography;

namespace Lumeric.Engine.Tests.UI.Typography;

public sealed class FontTests : IDisposable
{
    private const string Sample = "Level 12 complete";

    private readonly string shipped = new HeadlessOptions().ContentDirectory;
    private readonly string swapped = Directory.CreateTempSubdirectory("lumeric-fonts-").FullName;

    public FontTests()
    {
        Directory.CreateDirectory(Path.Combine(swapped, "fonts"));
        File.Copy(Path.Combine(shipped, "fonts", "Roboto-Bold.ttf"), Path.Combine(swapped, "fonts", "Roboto-Black.ttf"));
        File.Copy(Path.Combine(shipped, "fonts", "Roboto-Black.ttf"), Path.Combine(swapped, "fonts", "Roboto-Bold.ttf"));
    }

    [Fact]
    public void Games_on_two_content_folders_measure_text_each_with_the_faces_of_its_own()
    {
        var (black, bold) = Measure(shipped);
        var onTheOther = Measure(swapped);
        // Going back to the first folder shows that the second game left none of its faces behind.
        var (blackAgain, boldAgain) = Measure(shipped);

        Assert.NotEqual(black, bold);
        // With the files exchanged, the same two widths must come back in reverse order.
        Assert.Equal((bold, black), onTheOther);
        Assert.Equal((black, bold), (blackAgain, boldAgain));
    }

    public void Dispose() => Directory.Delete(swapped, recursive: true);

    private static (float Black, float Bold) Measure(string content)
    {
        using var game = new HeadlessHost(options: new() { ContentDirectory = content });
        return (Font.Black.Width(Sample), Font.Bold.Width(Sample));
    }
}
