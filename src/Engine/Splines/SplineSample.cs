namespace Lumeric.Engine.Splines;

/// <summary>A place on a spline, in the space of the spline's node.</summary>
/// <param name="Rotation">Turns +z along the curve.</param>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation);
