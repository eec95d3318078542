/*
 * Collects textured corners in a list and sends them to OpenGL in as few calls as the atlas pages
 * allow. Begin sets the blend state, program and buffer, Add appends corners and draws the pending
 * ones itself when the page changes, and Flush uploads and draws what is left. Triangles are
 * blended in the order they were added, so later ones cover earlier ones. A caller has to flush
 * after its last corner, and before it changes state that pending corners rely on, such as the
 * scissor rectangle.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.UI;

/// <summary>Gathers textured triangles and blends them over the frame in as few draw calls as their textures allow.</summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    /// <summary>
    /// Positions count from the middle of the canvas, so dividing by half its size gives clip
    /// space: on a canvas 800 wide, x = 200 lands at 0.5. The colour is multiplied by its alpha
    /// here because the blend function in Begin expects that.
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float greyscale;
        uniform vec2 halfCanvas;
        out vec2 texel;
        out vec4 tint;
        flat out float grey;
        void main()
        {
            texel = uv;
            tint = vec4(color.rgb * color.a, color.a);
            grey = greyscale;
            gl_Position = vec4(position / halfCanvas, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The picture turns grey before the tint is applied, so a tinted greyscale picture still takes
    /// on the tint's colour.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D page;
        in vec2 texel;
        in vec4 tint;
        flat in float grey;
        out vec4 result;
        void main()
        {
            vec4 picture = texture(page, texel);
            picture.rgb = mix(picture.rgb, vec3(dot(picture.rgb, vec3(0.299, 0.587, 0.114))), grey);
            result = picture * tint;
        }
        """;

    /// <summary>
    /// Floats in each attribute, in the order of the shader's locations and of Corner's fields. All
    /// three have to change together.
    /// </summary>
    private static readonly int[] AttributeSizes = [2, 2, 4, 1];

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private Texture? page;

    public TriangleBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, VertexShader, FragmentShader);
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        BindBuffer();
        var offset = 0;
        foreach (var (index, size) in AttributeSizes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, size, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)offset);
            // The offsets come to 0, 8, 16 and 32 bytes, within a corner of 36.
            offset += size * sizeof(float);
        }
    }

    /// <summary>Sets the drawing state; needed again after anything else has drawn.</summary>
    public void Begin(Vector2 canvasSize)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        shader.Use();
        shader.Set("halfCanvas", canvasSize / 2);
        BindBuffer();
    }

    /// <summary>Adds one corner; every three make a triangle.</summary>
    public void Add(in AtlasRegion region, Vector2 position, Vector2 uv, Color color, bool greyscale = false)
    {
        // Pending corners belong to the old page, so they are drawn before it is replaced. The
        // three corners of a triangle must therefore share a page, or the triangle would be torn
        // between two draws.
        if (region.Page != page) Flush();
        page = region.Page;
        corners.Add(new Corner(position, region.At(uv), color.ToVector4(), greyscale ? 1 : 0));
    }

    public void Flush()
    {
        if (corners.Count == 0) return;

        // The page is set here, because Add stores it before it adds a corner and an empty list
        // has already returned.
        page!.Bind();
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
        shader.Dispose();
    }

    private void BindBuffer()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    /// <summary>
    /// Copied to the graphics card byte for byte, so the order and types of the fields are the
    /// vertex format.
    /// </summary>
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color, float Greyscale);
}
