/*
 * Holds a vertex array with its vertex and index buffers. The constructor records the attribute
 * layout in the vertex array once, Upload replaces the contents of both buffers, and Draw needs
 * only to bind the array again to draw a range of indices.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged
{
    /// <summary>In a layout, stands for a colour packed into four bytes.</summary>
    public const int PackedColor = 0;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="layout">How many floats each attribute has, in the order of the vertex's fields.</param>
    public VertexBuffer(GL gl, params ReadOnlySpan<int> layout)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so it must be bound before the index buffer is.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var offset = 0;
        for (var i = 0; i < layout.Length; i++)
        {
            // A packed colour is read as four unsigned bytes, normalized so that 255 reaches the
            // shader as 1.
            var (size, type) = layout[i] == PackedColor
                ? (4, VertexAttribPointerType.UnsignedByte) : (layout[i], VertexAttribPointerType.Float);
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, size, type, normalized: layout[i] == PackedColor, (uint)sizeof(T), (void*)offset);
            // A packed colour takes one float's room. A layout of 3, 0, 2 puts attributes at bytes
            // 0, 12 and 16, so T's fields must lie in that order without gaps.
            offset += Math.Max(1, layout[i]) * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Without this, the indices would go into the index buffer of whichever array was bound
        // last.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        // The offset is in bytes, so a first index of 6 starts at byte 24. The count is of
        // indices, three to a triangle.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
