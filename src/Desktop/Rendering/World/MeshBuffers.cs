/*
 * Uploads a mesh when it is first drawn, and again when its version has changed. Draw stamps the
 * upload with the current frame, and NextFrame moves that frame on and deletes the uploads that
 * have gone unused for too long. A mesh that is drawn again after that is simply uploaded anew.
 * Calls need the OpenGL context, disposal included.
 */
using Lumeric.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>Keeps a copy of each mesh on the graphics card while it is in use, and frees it afterwards.</summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    private const int FramesKeptUnused = 60;

    // Position, normal, colour and glow, in the order of Vertex.
    private static readonly int[] AttributeSizes = [3, 3, 4, 1];

    private readonly Dictionary<Mesh, Upload> uploads = [];
    private long frame;
    private long lastGameFrame;

    public void Draw(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var upload)) uploads[mesh] = upload = Create();

        upload.LastUsed = frame;
        gl.BindVertexArray(upload.Layout);
        // A new upload has a null version, which differs from any number, so its first draw fills
        // the buffers.
        if (upload.Version != mesh.Version)
        {
            // A mesh that changes after its first upload is expected to change again, so the
            // driver is told to treat it as short-lived.
            var usage = upload.Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            // The index buffer needs no binding here because the vertex array remembers it; the
            // binding for vertices is not part of the vertex array, hence the call above.
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            upload.Version = mesh.Version;
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Counts the game's frames rather than those drawn, since tools draw only some.</summary>
    public void NextFrame()
    {
        // If the game's count went from 100 to 105, this adds 5. If it stands still it adds 1, so
        // that unused meshes still age.
        frame += Math.Max(1, Time.FrameCount - lastGameFrame);
        lastGameFrame = Time.FrameCount;
        // At frame 200, an upload last used in frame 140 stays and one from 139 goes.
        FreeUnusedSince(frame - FramesKeptUnused);
    }

    /// <summary>
    /// No stamp reaches the largest number, so everything is freed.
    /// </summary>
    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private Upload Create()
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        // Bound while the vertex array is, so that the array records it for later draws.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        var offset = 0;
        for (var i = 0u; i < AttributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(
                i, AttributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            // The offsets come to 0, 12, 24 and 40 bytes, and must match the layout of Vertex.
            offset += AttributeSizes[i] * sizeof(float);
        }

        return upload;
    }

    private void FreeUnusedSince(long oldestKept)
    {
        foreach (var (mesh, upload) in uploads)
        {
            if (upload.LastUsed >= oldestKept) continue;

            gl.DeleteVertexArray(upload.Layout);
            gl.DeleteBuffer(upload.Vertices);
            gl.DeleteBuffer(upload.Indices);
            // Dictionary allows removal while it is being enumerated; adding would end the loop
            // with an exception.
            uploads.Remove(mesh);
        }
    }

    /// <summary>
    /// A class rather than a struct, so that Draw can change the version and the stamp of the
    /// instance held in the dictionary.
    /// </summary>
    private sealed record Upload(uint Layout, uint Vertices, uint Indices)
    {
        public int? Version { get; set; }

        public long LastUsed { get; set; }
    }
}
