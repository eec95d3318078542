namespace Lumeric.Engine.Physics;

/// <summary>How well a surface grips.</summary>
public sealed class PhysicsMaterial(float friction)
{
    public static PhysicsMaterial Default { get; } = new(0.6f);

    public float Friction => friction;

    /// <summary>The geometric mean, so that a surface without friction slides on anything.</summary>
    public float FrictionAgainst(PhysicsMaterial other) => MathF.Sqrt(friction * other.Friction);
}
