namespace Lumeric.Engine.Composition;

/// <summary>Marks a field or property that the container fills, or a method that it calls with services.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
