namespace Lumeric.Game.Cars;

/// <summary>The one physical shape that all cars share, so that every level can be won with every car.</summary>
public static class CarShape
{
    /// <summary>From the tail's pivot to the head's; the stretching body fills it.</summary>
    public const float BodyLength = 0.6f;

    /// <summary>Of the two colliders, and so the height of the pivots above the road.</summary>
    public const float Radius = 0.6f;

    /// <summary>How far the head's collider is centred ahead of its pivot, and the tail's behind its own.</summary>
    public const float Overhang = 0.7f;

    /// <summary>How far above the start of a map a car appears.</summary>
    public const float DropHeight = 5;

    public const float Length = BodyLength + 2 * (Overhang + Radius);
}
