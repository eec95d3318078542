using Autofac;

namespace Lumeric.Engine.Composition;

/// <summary>Registers a group of services. It only binds: behaviour starts when the container creates them.</summary>
public interface IInstaller
{
    void InstallBindings(ContainerBuilder builder);
}

/// <summary>A service registered as this is called once, after its container's eager services exist.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service registered as this is called every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Marks a field or property that the container fills, or a method that it calls with services.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
