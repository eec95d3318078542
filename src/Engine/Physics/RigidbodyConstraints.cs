namespace Lumeric.Engine.Physics;

/// <summary>The world axes along and about which the simulation may not move a body. Code still can.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    All = PositionX | PositionY | PositionZ | RotationX | RotationY | RotationZ,
}
