/*
 * Keeps one mesh's vertices and indices in GL buffers and draws ranges of its triangles. The
 * constructor records the buffers and the vertex layout in a vertex array but sends no data. Draw
 * sends the data whenever the mesh's version differs from the one last uploaded.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zarvok2.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout,
        vertices,
        indices;
    /// <summary>
    /// Null until the first upload, so the first Draw always sends the mesh.
    /// </summary>
    private int? version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.Glow), 1, VertexAttribPointerType.Float);
    }

    public void Draw(int firstIndex, int count)
    {
        // This must precede Upload: the index buffer's binding belongs to the vertex array, and
        // Upload fills whichever one is bound.
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();
        // OpenGL wants the start in bytes, so a firstIndex of 6 becomes 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Upload()
    {
        // A second upload shows that the mesh changes, so from then on the driver is told to
        // expect frequent replacement.
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.VertexSpan, usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
    }

    private void Describe(uint location, string field, int count, VertexAttribPointerType type)
    {
        // Bytes are scaled to the range 0 to 1, so 255 reaches the shader as 1.0.
        var normalised = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            count,
            type,
            normalised,
            (uint)sizeof(Vertex),
            (void*)Marshal.OffsetOf<Vertex>(field)
        );
    }
}
