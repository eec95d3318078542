namespace Lumeric.Engine.Composition;

/// <summary>A service registered as this is called every frame.</summary>
public interface ITickable
{
    void Tick();
}
