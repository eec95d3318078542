namespace Lumeric.Services.Ads;

/// <summary>A banner's size in density-independent points. An adaptive one may be given another height by the network.</summary>
public sealed record BannerSize(int Width, int Height, bool IsAdaptive = false)
{
    public static readonly BannerSize Standard = new(320, 50);
    public static readonly BannerSize MediumRectangle = new(300, 250);
}
