using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>A picture's place in the atlas, in texture coordinates from its top left corner.</summary>
internal readonly record struct AtlasRegion(Texture Page, Vector2 Corner, Vector2 Size)
{
    public Vector2 At(Vector2 uv) => Corner + uv * Size;
}

/// <summary>
/// Pages that small pictures share, in rows, so that a whole screen takes few draw calls. A large picture would leave most of
/// its row empty, and gets a page of its own size.
/// </summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    public const int LargestPicture = 2048;

    private const int PageSize = 1024;
    private const int LargestShared = 320;
    private const int SmallestBudget = 4 * PageSize * PageSize;
    private const int BudgetInScreens = 8;

    // Filtering and multisampling read a little past a picture's edge, so the edge is repeated there.
    private const int Gutter = 2;

    private readonly List<Texture> pages = [];
    private readonly List<Row> rows = [];
    private int texels;

    /// <summary>Whether so much has gathered that it is time to start again with only what is on screen.</summary>
    public bool IsOverBudget(PixelSize screen) =>
        texels > Math.Max(SmallestBudget, BudgetInScreens * screen.Width * screen.Height);

    /// <summary>A clear picture of that size, painted. Any thread may paint one; <see cref="Place"/> then adds it.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        paint(canvas);
        return picture;
    }

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint) => Place(Paint(width, height, paint));

    /// <summary>Adds a painted picture, and disposes of it.</summary>
    public AtlasRegion Place(SKBitmap picture)
    {
        using (picture)
        {
            return Math.Max(picture.Width, picture.Height) > LargestShared
                ? new AtlasRegion(AddPage(picture.Width, picture.Height, picture.GetPixelSpan()), Vector2.Zero, Vector2.One)
                : Share(picture);
        }
    }

    /// <summary>Frees every page; the regions handed out so far must not be used again.</summary>
    public void Clear()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        rows.Clear();
        texels = 0;
    }

    public void Dispose() => Clear();

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private AtlasRegion Share(SKBitmap picture)
    {
        using var edgeRepeater = picture.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(Gutter, Gutter));
        using var copy = new SKPaint { Shader = edgeRepeater, BlendMode = SKBlendMode.Src };
        using var padded = new SKBitmap(Format(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter));
        using var canvas = new SKCanvas(padded);
        canvas.DrawPaint(copy);

        var row = FindRow(padded.Width, padded.Height);
        row.Page.Write(row.Used, row.Top, padded.Width, padded.Height, padded.GetPixelSpan());
        var corner = new Vector2(row.Used + Gutter, row.Top + Gutter);
        row.Used += padded.Width;
        return new AtlasRegion(row.Page, corner / PageSize, new Vector2(picture.Width, picture.Height) / PageSize);
    }

    private Texture AddPage(int width, int height, ReadOnlySpan<byte> pixels)
    {
        texels += width * height;
        pages.Add(new Texture(gl, width, height, pixels));
        return pages[^1];
    }

    private Row FindRow(int width, int height)
    {
        var snug = rows.Find(row => row.Height >= height && row.Height <= height * 3 / 2 && row.Used + width <= PageSize);
        if (snug is not null) return snug;

        rows.Add(rows is [.., var last] && last.Bottom + height <= PageSize
            ? new Row(last.Page, last.Bottom, height)
            : new Row(AddPage(PageSize, PageSize, []), 0, height));
        return rows[^1];
    }

    private sealed record Row(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }

        public int Bottom => Top + Height;
    }
}
