/*
 * Draws a stage in layers: solid entries first, then the sky, then transparent entries blended
 * over both. Clear comes first in a frame. Draw and DrawModels each fill the one shared queue,
 * after which Begin sorts it and sets the GL state. Finish then draws the transparent entries and
 * calls End, which empties the queue for the next pass. WarmUp runs the same states and programs
 * on a tiny mesh instead of queued renderers.
 */
using Lumeric.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>
/// Draws the 3D world, and the models that stand inside the UI, into the bound framebuffer, which needs a depth buffer.
/// It leaves depth testing, culling and blending switched off.
/// </summary>
internal sealed class WorldRenderer(GL gl) : IDisposable
{
    /// <summary>
    /// The eye for models in the UI stands this far before z = 0, at z = -100, and looks along +Z.
    /// </summary>
    private const float PreviewDistance = 100;
    private const float PreviewRange = 300;

    private static readonly Atmosphere Studio = new();

    private readonly MeshBuffers meshes = new(gl);
    private readonly SurfaceProgram plain = new(gl, WorldShaders.Plain);
    private readonly SurfaceProgram shadowed = new(gl, WorldShaders.Shadowed);
    private readonly ShadowMap shadows = new(gl);
    private readonly SkyPainter sky = new(gl);
    private readonly DrawQueue queue = new();
    private readonly Mesh speck = Speck();
    private bool isWarm;

    /// <summary>Begins a frame.</summary>
    public void Clear(Stage stage)
    {
        meshes.NextFrame();
        var background = stage.Camera?.BackgroundColor ?? Color.Black;
        gl.ClearColor(background.R, background.G, background.B, 1);
        // The depth clear obeys the depth mask, so it counts on End having switched depth writing
        // on again.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws what the main camera sees.</summary>
    public void Draw(Stage stage, int width, int height)
    {
        if (stage.Camera is not { } camera) return;

        isWarm = true;
        var viewpoint = Viewpoint.Of(camera);
        for (var i = 0; i < stage.Renderers.Count; i++)
        {
            var renderer = stage.Renderers[i];
            if (!camera.Sees(renderer.Node)) continue;

            renderer.FaceCamera(camera);
            queue.Offer(renderer, viewpoint);
        }

        Begin();
        var air = stage.Atmosphere;
        // Looks at solid entries alone, since transparent ones are drawn with the plain program.
        // The queue must be filled by now.
        if (AnyReceivesShadows())
        {
            // Gets all of the stage's renderers, not the queue, so that something outside the
            // camera's view can still cast a shadow into it.
            shadows.Draw(stage.Renderers, camera, air.Sky?.Light ?? Daylight.Noon, meshes);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            shadowed.SetScene(viewpoint, air, camera.FocusDistance, stage.IsGreyscale);
            shadowed.SetShadows(shadows.Projection);
        }

        plain.SetScene(viewpoint, air, camera.FocusDistance, stage.IsGreyscale);
        // The shadowed program is picked only for an entry that made AnyReceivesShadows true, so
        // its scene has been set for this frame.
        foreach (var entry in queue.Solid) Draw(entry.Renderer, entry.Renderer.Material.ReceivesShadows ? shadowed : plain);
        // The sky lies at the farthest depth, so after the solids it fills just the pixels they
        // left open. It must precede the transparent entries, which write no depth and would be
        // painted over.
        if (air.Sky is not null) sky.Draw(air.Sky, stage.IsGreyscale, meshes);
        Finish();
    }

    /// <summary>Draws the renderers under a node over the frame, seen straight on. The view's size is in world units.</summary>
    public void DrawModels(Stage stage, Node root, Vector2 viewSize)
    {
        var viewpoint = Viewpoint.Orthographic(-Vector3.UnitZ * PreviewDistance, Vector3.UnitZ, viewSize, PreviewRange);
        var renderers = stage.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].Node.IsWithin(root)) queue.Offer(renderers[i], viewpoint);
        }

        Begin();
        // Drops the depth that the world left, or it could hide the models; the colours stay. With
        // nothing queued the clear is spared.
        if (!queue.Solid.IsEmpty || !queue.Transparent.IsEmpty) gl.Clear(ClearBufferMask.DepthBufferBit);
        // A fixed atmosphere and no greyscale keep the stage's own air and greyscale off these
        // models.
        plain.SetScene(viewpoint, Studio, 0, false);
        foreach (var entry in queue.Solid) Draw(entry.Renderer, plain);
        Finish();
    }

    /// <summary>
    /// Has the driver prepare each way in which the world is drawn, with a triangle of no size, so that the first frame with a
    /// world in it doesn't pay for that. A software rasteriser compiles code for each. Drawing a world does the same.
    /// </summary>
    public void WarmUp(int width, int height)
    {
        if (isWarm) return;

        isWarm = true;
        // Remembered because the shadow map's warm-up may bind another framebuffer; the draws
        // below must go to the caller's.
        var screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Begin();
        shadows.WarmUp(speck, meshes);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        Draw(speck, Matrix4x4.Identity, Material.Matte, shadowed);
        Draw(speck, Matrix4x4.Identity, Material.Matte, plain);
        sky.WarmUp(speck, meshes);
        BeginTransparent();
        Draw(speck, Matrix4x4.Identity, Material.Matte, plain);
        // Matches the state in which Finish draws entries that are on top.
        gl.Disable(EnableCap.DepthTest);
        Draw(speck, Matrix4x4.Identity, Material.Matte, plain);
        End();
    }

    public void Dispose()
    {
        meshes.Dispose();
        plain.Dispose();
        shadowed.Dispose();
        shadows.Dispose();
        sky.Dispose();
    }

    private bool AnyReceivesShadows()
    {
        foreach (var entry in queue.Solid)
        {
            if (entry.Renderer.Material.ReceivesShadows) return true;
        }

        return false;
    }

    private void Begin()
    {
        queue.Sort();
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        // Lequal rather than Less, since the sky's depth of 1 must pass against a buffer cleared
        // to 1.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Finish()
    {
        BeginTransparent();
        foreach (var entry in queue.Transparent)
        {
            // Depth testing isn't switched on again within the loop, so the sort has to put the
            // entries on top last.
            if (entry.Rank.OnTop) gl.Disable(EnableCap.DepthTest);
            Draw(entry.Renderer, plain);
        }

        End();
    }

    private void BeginTransparent()
    {
        gl.Disable(EnableCap.CullFace);
        // Transparent surfaces are still tested against the solids, but don't hide one another.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // Alpha has its own factors so that an opaque frame stays opaque: 0.5 over 1 gives 0.5 + 1
        // * 0.5 = 1, where SrcAlpha would give 0.75.
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void End()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        queue.Clear();
    }

    private void Draw(Renderer renderer, SurfaceProgram program) =>
        Draw(renderer.Mesh, renderer.MeshToWorld, renderer.Material, program);

    private void Draw(Mesh mesh, Matrix4x4 meshToWorld, Material material, SurfaceProgram program)
    {
        program.Use(meshToWorld, material);
        meshes.Draw(mesh);
    }

    private static Mesh Speck()
    {
        var mesh = new Mesh();
        for (var i = 0; i < 3; i++) mesh.Add(new Vertex(Vector3.Zero, Vector3.UnitZ, Color.White));

        mesh.AddTriangle(0, 1, 2);
        return mesh;
    }
}
