namespace Lumeric.Engine.Composition;

/// <summary>
/// Marks a field or property that the container fills, or a method that it calls with services. It is for objects that the
/// container does not construct, such as components. Those are injected before they wake, so the member may start as
/// <c>null!</c>, but a constructor must not use it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
