namespace Lumeric.Engine.UI.Drawing;

/// <summary>What a node inherits from the groups, masks and buttons on it and above it.</summary>
public record struct PaintState(float Alpha, Rect Clip)
{
    public bool Greyscale { get; set; }

    /// <summary>Whether the pointer passes through.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>A last transform in canvas pixels that changes the picture only, not layout or what the pointer hits.</summary>
    public Matrix3x2 Warp { get; set; } = Matrix3x2.Identity;
}

/// <summary>A component that changes how its node and everything below it is painted.</summary>
public interface IPaintScope
{
    void Apply(ref PaintState state);
}
