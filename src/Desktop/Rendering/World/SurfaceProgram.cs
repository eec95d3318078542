/*
 * Sets the uniforms of one compiled variant of the surface shader. SetScene supplies what a whole
 * view shares, SetShadows the projection into the shadow map, and Use what differs from one mesh
 * to the next. Uniforms stay with their program, so each variant needs its own scene values, and
 * Use can skip a material that is already set.
 */
using Lumeric.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>One variant of the surface shader, and how a scene and a material map to its uniforms.</summary>
internal sealed class SurfaceProgram(GL gl, string variant) : IDisposable
{
    /// <summary>
    /// The variant's text goes before both stages, so that they are compiled with the same choices.
    /// </summary>
    private readonly ShaderProgram program =
        new(gl, variant + WorldShaders.SurfaceVertex, variant + WorldShaders.SurfaceFragment);
    private Material? material;

    public void SetScene(in Viewpoint viewpoint, Atmosphere air, float fogStart, bool isGreyscale)
    {
        // Without a sky, the scene is lit as at noon.
        var light = air.Sky?.Light ?? Daylight.Noon;
        program.Use();
        program.Set("viewProjection", viewpoint.ToOpenGl);
        program.Set("eye", viewpoint.Eye);
        program.Set("forward", viewpoint.Forward);
        program.Set("orthographic", viewpoint.IsOrthographic ? 1f : 0f);
        // Direction is the way the light travels, so the way to the sun is its opposite.
        program.Set("toSun", -light.Direction);
        program.Set("sun", Rgb(light.Sun));
        program.Set("fromAbove", Rgb(light.FromAbove));
        program.Set("fromBelow", Rgb(light.FromBelow));
        // Packed as mode, density and start; the fourth part of the fog's colour switches fog on
        // or off.
        program.Set("fog", new Vector3((int)air.FogMode, air.FogDensity, fogStart));
        program.Set("fogColor", new Vector4(Rgb(air.FogColor), air.UseFog ? 1 : 0));
        program.Set("greyscale", isGreyscale ? 1f : 0f);
    }

    public void SetShadows(Matrix4x4 projection)
    {
        program.Use();
        program.Set("shadowProjection", projection);
    }

    public void Use(Matrix4x4 meshToWorld, Material next)
    {
        program.Use();
        program.Set("model", meshToWorld);
        // The matrix differs from mesh to mesh, but the rest is sent only for another material
        // object. Drawing meshes of one material in a row therefore saves these calls.
        if (ReferenceEquals(next, material)) return;

        material = next;
        program.Set("tint", new Vector4(Rgb(next.Color), next.Color.A));
        program.Set("emission", Rgb(next.Emission));
        // The last part is inverted: 1 lets fog act on the surface and 0 keeps it out.
        program.Set("finish", new Vector4(next.Unlit ? 1 : 0, next.Gloss, next.HueShift, next.IgnoresFog ? 0 : 1));
    }

    public void Dispose() => program.Dispose();

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
