namespace Lumeric.Desktop.Rendering.UI;

/// <summary>How finely pictures are rasterised.</summary>
internal static class RasterScale
{
    private const float StepsPerDoubling = 4;
    private const float Oversampling = 2;
    private const float OversampledSize = 512;

    /// <summary>
    /// The texels to spend on something that covers so many screen pixels. Small things get twice as many, which keeps them
    /// sharp between pixels and while they are animated. Sizes come in steps, so that similar ones share a picture.
    /// </summary>
    public static int Texels(float pixels)
    {
        var wanted = Math.Min(pixels * Oversampling, Math.Max(pixels, OversampledSize));
        var step = MathF.Round(MathF.Log2(Math.Max(wanted, 1)) * StepsPerDoubling);
        return (int)Math.Min(MathF.Round(MathF.Pow(2, step / StepsPerDoubling)), Atlas.LargestPicture);
    }
}
