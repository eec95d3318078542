/*
 * Checks that a ring at a folder is answered while a FolderDoorbell holds that folder, and by
 * nobody otherwise. RingAt reports whether a holder was reached, and TakeRing on the holder then
 * yields that ring once. Each test gets two fresh temporary folders.
 */
using Lumeric.Desktop.Hosting;

namespace Lumeric.Desktop.Tests.Hosting;

public sealed class FolderDoorbellTests : IDisposable
{
    private readonly string held = Directory.CreateTempSubdirectory("lumeric-").FullName;
    private readonly string other = Directory.CreateTempSubdirectory("lumeric-").FullName;

    [Fact]
    public void A_ring_at_the_held_folder_reaches_the_game_that_holds_it_and_a_ring_elsewhere_reaches_nobody()
    {
        using var doorbell = new FolderDoorbell(held);

        Assert.False(FolderDoorbell.RingAt(other));
        Assert.False(doorbell.TakeRing());

        // Each ring is heard once, by whatever spelling of the path, and the game goes on listening.
        string[] spellings = [held, held + Path.DirectorySeparatorChar, Path.Combine(other, "..", Path.GetFileName(held))];
        foreach (var spelling in spellings)
        {
            Assert.True(FolderDoorbell.RingAt(spelling), spelling);
            Assert.True(doorbell.TakeRing());
            Assert.False(doorbell.TakeRing());
        }
    }

    [Fact]
    public void Nobody_answers_once_the_game_has_ended()
    {
        new FolderDoorbell(held).Dispose();

        Assert.False(FolderDoorbell.RingAt(held));
    }

    public void Dispose()
    {
        // Deleting without recursion throws if anything is left inside, so this also checks that a
        // disposed doorbell leaves its folder empty.
        Directory.Delete(held);
        Directory.Delete(other);
    }
}
