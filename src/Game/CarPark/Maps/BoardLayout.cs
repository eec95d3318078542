namespace Lumeric.Game.CarPark.Maps;

/// <summary>The measures that every car-park map shares. The board lies in the x-y plane round x = y = 0, and up is −z.</summary>
public static class BoardLayout
{
    public const int Width = 14;
    public const int Height = 22;

    /// <summary>The world depth of lines and cars, and of the origin of every piece.</summary>
    public const float DrawingZ = 678.5f;

    /// <summary>How far the drawing lies in front of the node of the board's ray collider.</summary>
    public const float PointerLift = 0.4f;

    /// <summary>The depth of the asphalt, measured from the drawing. Lines lie just above it, inside their roads.</summary>
    public const float Asphalt = 0.12f;

    /// <summary>The depth of the board's face, measured from the drawing.</summary>
    public const float Face = -0.36f;

    public const float RoadWidth = 1.7f;

    public static Rect Area { get; } = Rect.FromCenter(Vector2.Zero, new Vector2(Width, Height));
}
