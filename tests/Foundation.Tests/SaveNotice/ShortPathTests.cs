/*
 * Checks how a long folder path is shortened with an ellipsis until a given test says that it
 * fits.
 */
using Lumeric.Foundation.SaveNotice;

namespace Lumeric.Foundation.Tests.SaveNotice;

public sealed class ShortPathTests
{
    private const int Room = 30;

    /// <summary>
    /// In the second row the result has 27 characters; "/Documents" would add 10 and pass the 30.
    /// If even the last folder is too long, its beginning is cut.
    /// </summary>
    [Theory]
    [InlineData("/home/player/.config/Lumeric", "/home/player/.config/Lumeric")]
    [InlineData("/home/player/Documents/Games/Saved/Lumeric", "/home/…/Games/Saved/Lumeric")]
    [InlineData(@"C:\Users\Player\AppData\Roaming\Lumeric", @"C:\…\AppData\Roaming\Lumeric")]
    [InlineData(@"\\server\share/players\anna/saves/Lumeric", @"\\server\…\anna/saves/Lumeric")] // both separators
    [InlineData("/tmp/abcdefghijklmnopqrstuvwxyz0123456789ABCD", "/tmp/…qrstuvwxyz0123456789ABCD")] // one huge folder
    [InlineData("/abcdefghijklmnopqrstuvwxyz0123456789ABCD/Lumeric", "…tuvwxyz0123456789ABCD/Lumeric")] // a huge root
    public void A_folder_too_long_for_its_line_keeps_its_root_and_as_many_last_folders_as_fit(string path, string shown)
    {
        Assert.Equal(shown, ShortPath.Fit(path, text => text.Length <= Room));
    }
}
