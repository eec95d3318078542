using Lumeric.Tests.Shared;

namespace Lumeric.MetaGame.Tests;

/// <summary>For tests that share one set-up. A test that needs options or bindings of its own starts its own rig.</summary>
public abstract class MetaGameTest : GameTest<MetaGameRig>
{
    protected override MetaGameRig Start() => new();
}
