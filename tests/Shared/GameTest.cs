namespace Lumeric.Tests.Shared;

/// <summary>
/// Gives each test a game, started on first use. Starting it in a constructor would not do: xunit runs the test's body on
/// a synchronisation context of its own, which would then take the game's continuations.
/// </summary>
public abstract class GameTest<TRig> : IDisposable where TRig : class, IDisposable
{
    private TRig? game;

    protected TRig Game => game ??= Start();

    public virtual void Dispose() => game?.Dispose();

    protected abstract TRig Start();
}
