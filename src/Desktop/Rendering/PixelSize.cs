namespace Lumeric.Desktop.Rendering;

public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Of(Vector2 size) => new((int)size.X, (int)size.Y);

    public Vector2 ToVector2() => new(Width, Height);

    /// <summary>As the command line writes it: 540x960.</summary>
    public override string ToString() => $"{Width}x{Height}";
}
