/*
 * Keeps one vertex buffer for each mesh and refills it when the mesh's version differs from the
 * uploaded one. BeginFrame must run once before a picture's draws, or the counts run on from the
 * last.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Draws meshes with the program in use, uploading each when it is new or has changed.</summary>
internal sealed class MeshDrawer(GL gl)
{
    private readonly ResourceCache<Mesh, Upload> uploads = new(_ => new Upload(gl));

    public DrawCounts Counts { get; private set; }

    public void BeginFrame()
    {
        Counts = default;
        uploads.Sweep();
    }

    public void Draw(Mesh mesh)
    {
        var upload = uploads[mesh];
        if (upload.Version != mesh.Version)
        {
            upload.Version = mesh.Version;
            // A mesh past version 1 has changed since it was made and may change again, hence the
            // dynamic hint.
            upload.Buffer.Upload(mesh.Vertices, mesh.Indices,
                mesh.Version > 1 ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw);
        }
        upload.Buffer.Draw(0, mesh.Indices.Length);
        Counts = new(Counts.Calls + 1, Counts.Triangles + mesh.Indices.Length / 3);
    }

    private sealed class Upload(GL gl) : IDisposable
    {
        public VertexBuffer<Vertex> Buffer { get; } = new(gl, 3, 3, 2, VertexBuffer<Vertex>.PackedColor, 1);

        /// <summary>
        /// Starts at -1 so that a mesh at version 0 or 1 is uploaded on its first draw.
        /// </summary>
        public int Version { get; set; } = -1;

        public void Dispose() => Buffer.Dispose();
    }
}
