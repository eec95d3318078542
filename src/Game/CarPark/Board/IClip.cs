using Clipper2Lib;

namespace Lumeric.Game.CarPark.Board;

/// <summary>A shape to cut out of the board, in the board's own frame.</summary>
public interface IClip
{
    ClipBounds GetBounds();

    Path64 GetVertices();

    /// <summary>Whether the shape may touch the square block with that centre and side.</summary>
    bool CheckBlockOverlapping(Vector2 p, float size);
}

public readonly record struct ClipBounds(Vector2 LowerPoint, Vector2 UpperPoint);
