using Lumeric.Tests.Shared;

namespace Lumeric.MetaGame.Tests;

/// <summary>For tests that change the shipped files and restart.</summary>
public abstract class EditedContentTest : MetaGameTest
{
    protected ContentCopy Files { get; } = new();

    public override void Dispose()
    {
        // First, since the host throws if the game has logged an error.
        Files.Dispose();
        base.Dispose();
    }

    protected override MetaGameRig Start() => new(Files.Options);
}
