using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>A picture's place in the atlas, in texture coordinates from its top left corner.</summary>
internal readonly record struct AtlasRegion(Texture Page, Vector2 Corner, Vector2 Size)
{
    public Vector2 At(Vector2 uv) => Corner + uv * Size;
}

/// <summary>Large textures that small pictures share, in rows, so that a whole screen takes few draw calls.</summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    public const int LargestPicture = PageSize - 2 * Gutter;

    private const int PageSize = 2048;
    private const int PageBudget = 6;

    // Filtering and multisampling read a little past a picture's edge, so the edge is repeated there.
    private const int Gutter = 2;

    private readonly List<Texture> pages = [];
    private readonly List<Row> rows = [];
    private int freeTop = PageSize;

    /// <summary>Whether so much has gathered that it is time to start again with only what is on screen.</summary>
    public bool IsOverBudget => pages.Count > PageBudget;

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var picture = SKSurface.Create(Format(width, height));
        paint(picture.Canvas);
        using var image = picture.Snapshot();
        using var edgeRepeater = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Gutter, Gutter));
        using var copy = new SKPaint { Shader = edgeRepeater, BlendMode = SKBlendMode.Src };
        using var padded = new SKBitmap(Format(width + 2 * Gutter, height + 2 * Gutter));
        using var canvas = new SKCanvas(padded);
        canvas.DrawPaint(copy);

        var row = FindRow(padded.Width, padded.Height);
        row.Page.Write(row.Used, row.Top, padded.Width, padded.Height, padded.GetPixelSpan());
        var corner = new Vector2(row.Used + Gutter, row.Top + Gutter);
        row.Used += padded.Width;
        return new AtlasRegion(row.Page, corner / PageSize, new Vector2(width, height) / PageSize);
    }

    /// <summary>Frees every page; the regions handed out so far must not be used again.</summary>
    public void Clear()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        rows.Clear();
        freeTop = PageSize;
    }

    public void Dispose() => Clear();

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private Row FindRow(int width, int height)
    {
        var snug = rows.Find(row => row.Height >= height && row.Height <= height * 3 / 2 && row.Used + width <= PageSize);
        if (snug is not null) return snug;

        if (freeTop + height > PageSize)
        {
            pages.Add(new Texture(gl, PageSize, PageSize, []));
            freeTop = 0;
        }

        rows.Add(new Row(pages[^1], freeTop, height));
        freeTop += height;
        return rows[^1];
    }

    private sealed record Row(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
