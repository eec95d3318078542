using System.Runtime.InteropServices;

namespace Lumeric.Engine.UI.Drawing;

/// <summary>
/// One frame of UI, back to front, for a renderer to blend over the scene. Positions and clips are in canvas pixels with
/// the origin at the centre of the screen and y up. The list is refilled every frame without allocating.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<UiVertex> vertices = [];
    private readonly List<Glyph> glyphs = [];

    /// <summary>The size of the whole screen in canvas pixels.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>
    /// Whether the list begins with something opaque over the whole screen, so that the scene need not be drawn.
    /// </summary>
    public bool HidesScene { get; private set; }

    public void Reset(Vector2 size, bool hidesScene = false)
    {
        Size = size;
        HidesScene = hidesScene;
        commands.Clear();
        vertices.Clear();
        glyphs.Clear();
    }

    public void Add(in UiVertex vertex) => vertices.Add(vertex);

    public void Add(in Glyph glyph) => glyphs.Add(glyph);

    public void Add(in DrawCommand command) => commands.Add(command);
}
