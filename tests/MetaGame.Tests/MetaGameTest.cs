using Lumeric.Tests.Shared;

namespace Lumeric.MetaGame.Tests;

/// <summary>For tests that share one set-up. A test that needs options or bindings of its own starts its own rig.</summary>
public abstract class MetaGameTest : GameTest<MetaGameRig>
{
    protected override MetaGameRig Start() => new();
}

/// <summary>For tests that change the shipped files and restart.</summary>
public abstract class EditedContentTest : MetaGameTest
{
    protected ContentCopy Files { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        Files.Dispose();
    }

    protected override MetaGameRig Start() => new(Files.Options);
}
