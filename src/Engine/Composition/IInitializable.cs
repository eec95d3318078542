namespace Lumeric.Engine.Composition;

/// <summary>A service registered as this is called once, after its container's eager services exist.</summary>
public interface IInitializable
{
    void Initialize();
}
