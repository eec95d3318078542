/*
 * Creates an RGBA texture, fills it if pixels are given, and lets callers bind it to a unit or
 * overwrite part of it. Creating and writing both go through Bind, so they change what is bound to
 * texture unit 0.
 */
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering;

/// <summary>A smoothly filtered picture on the graphics card: four bytes to a pixel, colours premultiplied by alpha.</summary>
public sealed class Texture : IDisposable
{
    private readonly GL gl;

    /// <param name="pixels">The first row is at v = 0. Empty leaves the content undefined.</param>
    public unsafe Texture(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool mipmaps = false, bool repeat = false)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();
        Bind();
        // An empty span pins as a null pointer, for which OpenGL reserves the storage without
        // filling it.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        // OpenGL's default minifying filter expects mipmaps, and without them the texture would be
        // incomplete, so a plain one needs Linear set.
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        // Builds the smaller levels from level 0, so it must follow the upload. Write changes
        // level 0 only.
        if (mipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind(int unit = 0)
    {
        // Unit 2, for example, selects Texture2, and that unit stays active afterwards.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces a region, and leaves the texture bound.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
